/*
 * Checks which spec tables the game works with: those built in, those stored by an earlier run, or
 * those offered for download with a higher version. A table and its version are taken together or
 * not at all, after a check of the rows. The tests alter Spec.data or the stored SpecData text,
 * restart the game and look at the tables it has chosen.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SpecDataTests : IDisposable
{
    readonly Installation game = new();

    /// <summary>
    /// Left open: a row adds the table name and the closing brace. It has to be a constant for the
    /// attributes below to build on it, and 99 keeps a table from being passed over for its
    /// version.
    /// </summary>
    const string Newer = """{"seq": 1, "table_version": 99, "table_name": """;

    SpecDataManager Spec => game.Spec;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_version_is_adopted_only_with_its_rows()
    {
        PacketSpecDataVersion[] offer = [Offer("option", 0), Offer("game", +1), Offer("shop_coin", +1)];
        Assert.Equal(["game", "shop_coin"], Spec.GetNeedDownloadDataList(offer));
        // One bad row refuses the whole table, but the offer stays open: the next call, with a
        // good row, succeeds.
        Assert.False(Spec.AdoptTable("game", new SpecStageData[] { new(), new() { cannon_proportion = "[many]" } }));
        Assert.True(Spec.AdoptTable("game", new SpecStageData[] { new() { cannon_count = 777 } }));

        SpecShopCoin[]?[] rubbish = [null, [], [null!], [new() { product_name = null! }]];
        Assert.All(rubbish, rows => Assert.False(Spec.AdoptTable("shop_coin", rows)));
        Spec.SaveSpecData();
        game.Restart(flush: true);

        Assert.Equal(777, Assert.Single(Spec.data.specStageData).cannon_count);
        Assert.NotEmpty(Spec.data.specShopCoin);
        // The offered versions were fixed before the adoption. The game table has caught up with
        // its own, while shop_coin, whose rows were refused, is still wanted.
        Assert.Equal(["shop_coin"], Spec.GetNeedDownloadDataList(offer));
    }

    /// <summary>
    /// At an equal version the built-in table wins over the stored one.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(+1, true)]
    public void A_stored_table_wins_only_with_a_higher_version(int lead, bool wins)
    {
        Spec.data.GetVersion("clear_bonus")!.table_version += lead;
        Spec.data.specClearBonus = [new() { bid = 999 }];
        Spec.SaveSpecData();
        game.Restart(flush: true);
        Assert.Equal(wins, Spec.data.specClearBonus[0].bid == 999);
    }

    [Theory]
    [InlineData("{\"specOption\": [")]
    [InlineData("{\"specDataVersion\": null}")]
    [InlineData("{\"specDataVersion\": [null]}")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_product"}], "specShopProduct": null}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_product"}]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_product"}], "specShopProduct": [null]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_product"}], "specShopProduct": [{}]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"game"}], "specStageData": [{"cannon_proportion": "[many]"}]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"clear_bonus"}], "specClearBonus": [{"bid": 1}, {"prob": 1e400}]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_coin"}], "specShopCoin": [{"cid": 1, "price": -1000}]}""")]
    [InlineData($$"""{"specDataVersion": [{{Newer}}"shop_product"}], "specShopProduct": [{"product_name": "COIN 450", "price": "-1e3"}]}""")]
    public void An_unreadable_stored_copy_leaves_the_built_in_tables(string stored)
    {
        // Written out before the restart, which loads the tables anew. The count of 17 products
        // rules out that two empty sets are compared.
        var builtIn = Json.Write(Spec.data);
        Settings.Secure.Set("SpecData", stored);
        game.Restart(flush: true);
        Assert.Equal(17, Spec.data.specShopProduct.Length);
        Assert.Equal(builtIn, Json.Write(Spec.data));
    }

    [Theory]
    [InlineData("7", 7, 7)]
    [InlineData("50", 50, 12)]
    [InlineData("many", 100, 12)]
    public void The_level_cap_never_passes_the_levels_at_hand(string option, int max, int playable)
    {
        game.SetLevelCount(12);
        // Of two rows with the same id the first counts. Text that is no number gives 100, and the
        // playable level is the smaller of the cap and the 12 levels there are.
        Spec.data.specOption =
            [new() { option_id = "MAX_LEVEL", option_value = option }, new() { option_id = "MAX_LEVEL", option_value = "1" }];
        OptionDataManager.InitOption();
        Assert.Equal((max, playable), (OptionDataManager.GetMaxLevel(), OptionDataManager.GetLastPlayableLevel()));
    }

    [Fact]
    public void Every_shipped_product_has_a_name()
    {
        LocalizingStringManager_Bubble.Instance.InitLocalizing();
        Assert.All(Spec.data.specShopProduct, product => Assert.DoesNotContain("Key : ", product.GetProductName()));
    }

    PacketSpecDataVersion Offer(string table, int lead) =>
        new() { table_name = table, table_version = Spec.data.GetVersion(table)!.table_version + lead };
}
