namespace OrbitShore.Game;

/// <summary>The base of the builders of the older server's requests.</summary>
public abstract class NetRequestBase
{
    protected static void Send<T>(
        string path, ReqPacketBase req, WebCommand<T>.NetReqCompleteHandler? callback, bool toMapTool = false)
        where T : ResPacketBase =>
        NetworkManager.Instance.StartNetwork(WebCommand<T>.MakeForm(path, req, callback, toMapTool));
}

/// <summary>Fetches the local tables and their versions.</summary>
public sealed class NetRequestLoadGameTable : NetRequestBase
{
    public static void RequestCheckTableVersion(WebCommand<ResPacketCheckTableVersion>.NetReqCompleteHandler? callback) =>
        Send("spec/get_spec_data_version", new ReqPacketLoadGameTable(), callback);

    public static void Request(
        WebCommand<ResPacketLoadGameTable>.NetReqCompleteHandler? callback, string tableInfoListValue, bool isMap) =>
        Send("spec/get_spec_data", new ReqPacketLoadGameTable { data = tableInfoListValue }, callback, isMap);
}

/// <summary>Reports a return to the game.</summary>
public sealed class NetRequestResume : NetRequestBase
{
    public static void Request() =>
        Send<ResPacketBase>("game/resume", new ReqPacketResume { uid = PlayerDataManager.Instance.Uid }, callback: null);
}
