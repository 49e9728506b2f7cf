using OrbitShore.Game;

namespace OrbitShore.ContentBuilder;

/// <summary>Writes the spec tables twice: as the game's built-in copy, and as one file each for the server.</summary>
static class SpecTables
{
    public static void Write(Build build, SpecStageData[] levels)
    {
        string Source(string table) => build.Source($"tables/spec/{table}.json");

        var versions = TableSource.Rows<PacketSpecDataVersion>(build, Source("versions"));
        var options = TableSource.Options(build, Source("option"), ("MAX_LEVEL", levels.Length));
        var data = new SpecData
        {
            specDataVersion = Array.ConvertAll(versions, SpecDataVersion.From),
            specOption = [.. options.Select(OptionRow)],
            specShopProduct = TableSource.Rows<SpecShopProduct>(build, Source("shop_product")),
            specShopCoin = TableSource.Rows<SpecShopCoin>(build, Source("shop_coin")),
            specSpin = TableSource.Rows<SpecSpin>(build, Source("spin")),
            specClearBonus = TableSource.Rows<SpecClearBonus>(build, Source("clear_bonus")),
            specLocalizing = TextSources.SpecRows(build),
            specStageData = levels,
        };
        foreach (var (table, fault) in FaultsOf(data))
            build.Error(Source(table), fault);

        build.Write(SpecDataManager.BuiltInFile, Json.Write(data));
        build.Write("server/tables/versions.json", Json.Write(versions));
        foreach (var table in versions.Select(version => version.table_name))
        {
            if (data.GetRows(table) is not { } rows)
            {
                build.Error(Source("versions"), $"there is no table \"{table}\"");
                continue;
            }

            // The game refuses a download whose rows can't stand. Levels are checked file by file, and named so; and
            // nothing downloads the daily levels, of which there are none yet.
            if (table is not ("game" or "daily_challenge") && TableRule.FaultOf(rows) is { } fault)
                build.Error(Source(table), fault);
            build.Write($"server/tables/{table}.json", Json.Write(rows));
        }
    }

    static SpecOption OptionRow(KeyValuePair<string, string> option, int index) =>
        new() { oid = index + 1, option_id = option.Key, option_value = option.Value };

    /// <summary>What the game would skip in silence, taking the player's money or showing an empty panel.</summary>
    static IEnumerable<(string Table, string Fault)> FaultsOf(SpecData data)
    {
        var names = data.specShopProduct.Select(row => row.product_name.Replace(' ', '_')).ToList();
        foreach (var name in Enum.GetNames<StoreProductType>().SkipLast(1).Where(name => names.Count(name.Equals) != 1))
            yield return ("shop_product", $"{name} needs exactly one row");
        foreach (var (id, _) in data.specShopProduct.CountBy(row => row.aos_product_id).Where(uses => uses.Value > 1))
            yield return ("shop_product", $"several products have the id \"{id}\"");

        foreach (var row in data.specShopProduct)
        {
            // As the shop reads it: one too large to reckon with would be shown as written and sell for nothing.
            if (SpecShopProduct.PriceOf(row.price) is null)
                yield return ("shop_product", $"{row.product_name}: the price must look like 1.99");
            if (row.discount_rate is < 0 or >= 100)
                yield return ("shop_product", $"{row.product_name}: the discount must be 0 to 99");
            if (row.item_type_01 == 0 || row.GetItemSlots().Any(slot => slot.Type != 0 && !IsReward(slot)))
                yield return ("shop_product", $"{row.product_name}: a slot holds no reward");
        }

        foreach (var row in data.specShopCoin.Where(row => row.price <= 0))
            yield return ("shop_coin", $"row {row.cid} has no price");
        foreach (var row in data.specShopCoin.Where(row => !IsReward((row.item_type, row.item_idx, row.item_amount))))
            yield return ("shop_coin", $"row {row.cid} holds no reward");
        foreach (var row in data.specClearBonus.Where(row => !IsReward((row.item_type, row.item_idx, row.item_amount))))
            yield return ("clear_bonus", $"row {row.bid} holds no reward");
        foreach (var row in data.specSpin.Where(row => !IsReward((row.item_type, row.item_idx, row.item_amount))))
            yield return ("spin", $"row {row.sid} holds no reward");
    }

    static bool IsReward((int Type, int Index, int Amount) item) =>
        RewardFactory.ConvertReward(item.Type, item.Index, item.Amount) is { amount: > 0 };
}
