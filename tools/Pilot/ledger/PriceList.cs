/*
 * Works out by how much each deal should change the player's goods, with gains added and costs
 * subtracted. For a click, Of goes by the name of the button's node and reads the amounts from
 * constants, the game's tables or the shop row above the button; a name it does not know yields no
 * deal. Its cases are tried in order, so the guarded paid spin has to stand before the free one.
 * Prize, Item and Coins turn table entries into Goods that can be summed.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Pilot;

/// <summary>What each control promises. It reads the game's tables, but none of the code that pays them out.</summary>
static class PriceList
{
    public static Deal Gift { get; } = new(DealKind.Gift, Goods.OneBallOfEachKind) { OnceFor = "a new player" };

    public static Deal EpisodeReward(int episode) =>
        new(DealKind.EpisodeReward, Coins(50) + Goods.OneBallOfEachKind + Goods.Of(Good.EpisodeRewards)) { OnceFor = episode };

    /// <summary>
    /// A replay still earns stars, but levels count only beyond those already cleared: level 12
    /// after 11 adds 1, level 5 after 11 adds 0.
    /// </summary>
    public static Deal Win(int level, int cleared) =>
        new(DealKind.Win, Goods.Of(Good.Stars) + Goods.Of(Good.Levels, Math.Max(0, level - cleared))) { IsOwed = true };

    /// <summary>
    /// The sum has no starting value, so a product without item slots throws
    /// InvalidOperationException.
    /// </summary>
    public static Deal Purchase(SpecShopProduct product) =>
        new(DealKind.Store, product.GetItemSlots().Select(Item).Aggregate((a, b) => a + b)) { IsOwed = true };

    /// <summary>The deals of which a click on a button may strike one.</summary>
    public static IEnumerable<Deal> Of(Button button, bool isOutOfShots) => button.Node.Name switch
    {
        "OnClickBuyMove" => [new(DealKind.StartItem, Goods.Of(Good.MoveItems) - Coins(40))],
        "OnClickBuyChargeItem" => [new(DealKind.StartItem, Goods.Of(Good.ChargeItems) - Coins(60))],
        "OnClickBuyRandomItem" => [new(DealKind.StartItem, Goods.Of(Good.RandomItems) - Coins(70))],
        "OnClickContinueByCoin" when isOutOfShots => [new(DealKind.Continue, Coins(-150)) { Shots = 5 }],
        "MoreBubblesByCoin" => [new(DealKind.MoreShots, Coins(-135)) { Shots = 10 }],
        "OnPressSpin" when button.Node.GetAll<Text>().Exists(text => text.Value.Contains("300")) =>
            PopupDailyBonus.itemDataPremium.Select(slot => new Deal(DealKind.PaidSpin, Prize(slot) - Coins(300))),
        "OnPressSpin" =>
            PopupDailyBonus.itemDataFree.Select(slot => new Deal(DealKind.FreeSpin, Prize(slot)) { OnceFor = Clock.Now.Date }),
        "BuyItem" when button.Node.GetAbove<ShopCoinPanel>()?.data.item is { } row =>
            [new(DealKind.BallShop, Item((row.item_type, row.item_idx, row.item_amount)) - Coins(row.price))],
        "OnPressTaskButton" => Task(button.Node.GetAbove<TaskListItem>()!.Id),
        _ => [],
    };

    static IEnumerable<Deal> Task(int id)
    {
        if (BuildUpManager.Instance.GetEpisodeItemOrNull(id)?.table is not { } row)
            return [];
        // Two bundle entries at a price of 4 make 3 objects for 4 stars.
        var change = Goods.Of(Good.Objects, 1 + row.listBundleProbIndex.Count) - Goods.Of(Good.Stars, row.price);
        return [new(DealKind.Task, change) { OnceFor = (BuildUpManager.EpisodeNo, id) }];
    }

    /// <summary>
    /// Rewards other than coins are matched by name, so one that SpecialCannonType lacks throws
    /// ArgumentException.
    /// </summary>
    static Goods Prize(dailySpinItemData slot) => slot.rewardIndex == ServerItemIndex.Coin
        ? Coins(slot.rewardCount)
        : Goods.Of(Enum.Parse<SpecialCannonType>($"{slot.rewardIndex}"), slot.rewardCount);

    /// <summary>
    /// Index counts from 1: index 1 is Good.Bombs itself and index 3 lies two members further on,
    /// so this depends on the order of Good. Other types add nothing.
    /// </summary>
    static Goods Item((int Type, int Index, int Amount) slot) => slot.Type switch
    {
        1 => Coins(slot.Amount),
        2 => Goods.Of(Good.Bombs + slot.Index - 1, slot.Amount),
        _ => Goods.None,
    };

    static Goods Coins(int amount) => Goods.Of(Good.Coins, amount);
}
