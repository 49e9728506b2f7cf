namespace OrbitShore.Game;

public sealed class ReqPacketGameStart : ReqPacketBase_Bubble
{
    public int gid;
}

/// <summary>Tells the server that a level has begun.</summary>
public static class NetRequestGameStart
{
    public const string subUrl = "/game/game_start";

    public static void Request(int gid, WebCommand_Bubble<ResPacketBase_Bubble>.NetReqCompleteHandler? callback) =>
        NetworkManager_Bubble.Instance.PostWithToken(
            WebCommand_Bubble<ResPacketBase_Bubble>.MakeForm(subUrl, new ReqPacketGameStart { gid = gid }, callback));
}
