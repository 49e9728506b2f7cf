namespace OrbitShore.Game;

public sealed class ReqPacketUserLogin : ReqPacketBase_Bubble
{
    public int social_type = 1;
    public string social_id = "";
    public string social_name = "";
    public string onesignal_player_id = "";
}

public sealed class ResPacketUserLogin : ResPacketBase_Bubble;

/// <summary>Logs in with a social account.</summary>
public static class NetRequestUserLogin
{
    public const string subUrl = "/user/login";

    public static void Request(
        int social_type, string social_id, string social_name,
        WebCommand_Bubble<ResPacketUserLogin>.NetReqCompleteHandler? callback)
    {
        var login = new ReqPacketUserLogin { social_type = social_type, social_id = social_id, social_name = social_name };
        NetworkManager_Bubble.Instance.PostWithoutToken(WebCommand_Bubble<ResPacketUserLogin>.MakeForm(subUrl, login, callback));
    }
}
