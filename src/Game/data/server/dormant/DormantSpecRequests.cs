namespace OrbitShore.Game;

public sealed class ResPacketGetSpecData_DailyChallenge : ResPacketWithData<SpecStageData[]>;

public static class NetRequestGetSpecData_DailyChallenge
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_DailyChallenge>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("daily_challenge", callback);
}

public sealed class ResPacketGetSpecData_Spin : ResPacketWithData<SpecSpin[]>;

public static class NetRequestGetSpecData_Spin
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_Spin>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("spin", callback);
}

/// <summary>Asks the release server for its table versions, whichever server the game is connected to.</summary>
public static class NetRequestGetSpecDataVersion_Live
{
    public const string subUrl = NetRequestGetSpecDataVersion.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecDataVersion>.NetReqCompleteHandler? callback) =>
        NetworkManager_Bubble.Instance.PostWithoutToken(
            WebCommand_Bubble<ResPacketGetSpecDataVersion>.MakeForm_Live(subUrl, new ReqPacketGetSpecDataVersion(), callback));
}

public sealed class ResPacketGetSpecData_All : ResPacketWithData<PacketSpecAll>;

/// <summary>Asks the release server for all tables at once.</summary>
public static class NetRequestGetSpecData_All
{
    public const string subUrl = "/spec/get_spec_all_data";

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_All>.NetReqCompleteHandler? callback) =>
        NetworkManager_Bubble.Instance.PostWithoutToken(
            WebCommand_Bubble<ResPacketGetSpecData_All>.MakeForm_Live(subUrl, new ReqPacketBase_Bubble(), callback));
}
