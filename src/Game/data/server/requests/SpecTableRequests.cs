namespace OrbitShore.Game;

// One answer record and one request for each table that start-up refreshes.

public sealed class ResPacketGetSpecData_Option : ResPacketWithData<SpecOption[]>;

public static class NetRequestGetSpecData_Option
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_Option>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("option", callback);
}

public sealed class ResPacketGetSpecData_Game : ResPacketWithData<SpecStageData[]>;

public static class NetRequestGetSpecData_Game
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_Game>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("game", callback);
}

public sealed class ResPacketGetSpecData_ShopProduct : ResPacketWithData<SpecShopProduct[]>;

public static class NetRequestGetSpecData_ShopProduct
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_ShopProduct>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("shop_product", callback);
}

public sealed class ResPacketGetSpecData_ShopCoin : ResPacketWithData<SpecShopCoin[]>;

public static class NetRequestGetSpecData_ShopCoin
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_ShopCoin>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("shop_coin", callback);
}

public sealed class ResPacketGetSpecData_Localizing : ResPacketWithData<SpecLocalizing[]>;

public static class NetRequestGetSpecData_Localizing
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_Localizing>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("lang", callback);
}

public sealed class ResPacketGetSpecData_ClearBonus : ResPacketWithData<SpecClearBonus[]>;

public static class NetRequestGetSpecData_ClearBonus
{
    public const string subUrl = NetRequestGetSpecData.subUrl;

    public static void Request(WebCommand_Bubble<ResPacketGetSpecData_ClearBonus>.NetReqCompleteHandler? callback) =>
        NetRequestGetSpecData.RequestTable("clear_bonus", callback);
}
