namespace OrbitShore.Game;

public sealed class ReqPacketGetSpecDataVersion : ReqPacketBase_Bubble;

public sealed class ResPacketGetSpecDataVersion : ResPacketWithData<PacketSpecDataVersionList>;

/// <summary>Asks which version of each table the server holds.</summary>
public static class NetRequestGetSpecDataVersion
{
    public const string subUrl = "/spec/get_spec_data_version";

    public static void Request(WebCommand_Bubble<ResPacketGetSpecDataVersion>.NetReqCompleteHandler? callback) =>
        NetworkManager_Bubble.Instance.PostWithoutToken(
            WebCommand_Bubble<ResPacketGetSpecDataVersion>.MakeForm(subUrl, new ReqPacketGetSpecDataVersion(), callback));
}
