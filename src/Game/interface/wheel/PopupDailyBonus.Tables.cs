using static OrbitShore.Game.ServerItemIndex;

namespace OrbitShore.Game;

public sealed partial class PopupDailyBonus
{
    public const int MaxItem = 8;
    public const int RetryCoinCount = 300;

    // Clockwise from the top. The weights of each table add up to 100.
    public static readonly IReadOnlyList<dailySpinItemData> itemDataFree =
    [
        new(Coin, 1000, prob: 3),
        new(Coin, 150, prob: 15),
        new(Coin, 30, prob: 15),
        new(Bomb, 1, prob: 25),
        new(Coin, 200, prob: 10),
        new(Coin, 100, prob: 20),
        new(Coin, 500, prob: 2),
        new(Shoot, 1, prob: 10),
    ];

    public static readonly IReadOnlyList<dailySpinItemData> itemDataPremium =
    [
        new(Coin, 1500, prob: 3),
        new(Bomb, 1, prob: 20),
        new(Coin, 250, prob: 15),
        new(Thunder, 1, prob: 15),
        new(Coin, 100, prob: 20),
        new(Shoot, 1, prob: 15),
        new(Coin, 500, prob: 10),
        new(Rainbow, 1, prob: 2),
    ];

    /// <summary>Dealt to a table's coin slots from the last one back, which gives bigger prizes bigger piles.</summary>
    static readonly string[] ImageCoinItems =
        ["shop/coins_4", "shop/coins_2", "shop/coins_3", "shop/coins_1", "shop/coins_2", "shop/coins_5"];

    /// <summary>The first slot at which the running sum of the weights exceeds the roll.</summary>
    public static int SlotFor(IReadOnlyList<dailySpinItemData> table, int roll)
    {
        var slot = 0;
        while (roll >= table[slot].prob)
            roll -= table[slot++].prob;
        return slot;
    }

    static Sprite? GetImage(ServerItemIndex idx, ref int index) =>
        idx == Coin ? Art.Get(ImageCoinItems[--index]) : UIManager.Instance.GetServerRewardItemTypeSprite(idx);
}
