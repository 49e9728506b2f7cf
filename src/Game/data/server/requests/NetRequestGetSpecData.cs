namespace OrbitShore.Game;

public sealed class ReqPackectGetSpecData : ReqPacketBase_Bubble
{
    /// <summary>The name of the table.</summary>
    public string? data;
}

public sealed class ResPackectGetSpecData : ResPacketBase_Bubble;

/// <summary>Asks for one table by its name.</summary>
public static class NetRequestGetSpecData
{
    public const string subUrl = "/spec/get_spec_data";

    public static void Request(string option, WebCommand_Bubble<ResPackectGetSpecData>.NetReqCompleteHandler? callback) =>
        RequestTable(option, callback);

    internal static void RequestTable<T>(string table, WebCommand_Bubble<T>.NetReqCompleteHandler? callback)
        where T : ResPacketBase_Bubble =>
        NetworkManager_Bubble.Instance.PostWithoutToken(
            WebCommand_Bubble<T>.MakeForm(subUrl, new ReqPackectGetSpecData { data = table }, callback));
}
