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

    /// <summary>The levels: level N is row N - 1.</summary>
    public SpecStageData[] specStageData = [];

    public SpecStageData[] specDailyChallenge = [];

    /// <summary>The first version row of a table.</summary>
    public SpecDataVersion? GetVersion(string tableName) => Array.Find(specDataVersion, row => row.table_name == tableName);

    /// <summary>The rows of a table by the name that the server knows it by; null for an unknown name.</summary>
    public object[]? GetRows(string tableName) => tableName switch
    {
        "option" => specOption,
        "shop_product" => specShopProduct,
        "shop_coin" => specShopCoin,
        "spin" => specSpin,
        "clear_bonus" => specClearBonus,
        "lang" => specLocalizing,
        "game" => specStageData,
        "daily_challenge" => specDailyChallenge,
        _ => null,
    };

    /// <summary>Replaces a table; false when there is no table of this name and row type.</summary>
    public bool SetRows(string tableName, object[]? rows) => tableName switch
    {
        "option" => Replace(ref specOption, rows),
        "shop_product" => Replace(ref specShopProduct, rows),
        "shop_coin" => Replace(ref specShopCoin, rows),
        "spin" => Replace(ref specSpin, rows),
        "clear_bonus" => Replace(ref specClearBonus, rows),
        "lang" => Replace(ref specLocalizing, rows),
        "game" => Replace(ref specStageData, rows),
        "daily_challenge" => Replace(ref specDailyChallenge, rows),
        _ => false,
    };

    static bool Replace<TRow>(ref TRow[] table, object[]? rows)
    {
        if (rows is not TRow[] typed)
            return false;

        table = typed;
        return true;
    }
}
