namespace OrbitShore.Game;

/// <summary>What the legacy requests share.</summary>
public static class NetCommonData
{
    static readonly RunStatic<string?> currentGameToken = new();

    public static string? CurrentGameToken { get => currentGameToken.Value; set => currentGameToken.Value = value; }

    public static string GetStoreMarket() => GlobalSetting.storeMarket switch
    {
        StoreMarket.AppStore => "ios",
        StoreMarket.AmazonStore => "amazon",
        StoreMarket.OneStore => "onestore",
        StoreMarket.Canvas => "f",
        _ => "android",
    };
}
