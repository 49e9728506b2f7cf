namespace OrbitShore.Game;

public sealed class ReqPacketGameEnd : ReqPacketBase_Bubble
{
    public int gid;
}

/// <summary>Tells the server that a level has ended.</summary>
public static class NetRequestGameEnd
{
    public const string subUrl = "/game/game_end";

    public static void Request(int gid, WebCommand_Bubble<ResPacketBase_Bubble>.NetReqCompleteHandler? callback) =>
        NetworkManager_Bubble.Instance.PostWithToken(
            WebCommand_Bubble<ResPacketBase_Bubble>.MakeForm(subUrl, new ReqPacketGameEnd { gid = gid }, callback));
}
