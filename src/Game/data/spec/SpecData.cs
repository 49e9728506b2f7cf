namespace OrbitShore.Game;

/// <summary>All the tables that the game server can refresh, with their versions.</summary>
public sealed class SpecData
{
    public SpecDataVersion[] specDataVersion = [];
    public SpecOption[] specOption = [];
    public SpecShopProduct[] specShopProduct = [];
    public SpecShopCoin[] specShopCoin = [];
    public SpecSpin[] specSpin = [];
    public SpecClearBonus[] specClearBonus = [];
    public SpecLocalizing[] specLocalizing = [];
    public SpecStageData[] specStageData = [];
    public SpecStageData[] specDailyChallenge = [];
}
