namespace OrbitShore.Game;

public sealed partial class UIManager
{
    /// <summary>Indexed by <see cref="ServerItemIndex"/> less one. Items that the game does not have are null.</summary>
    public IReadOnlyList<Sprite?> SpriteRewardItemType => field ??=
        [.. Enumerable.Range(1, (int)ServerItemIndex.Max - 1).Select(index => PictureOf((ServerItemIndex)index))];

    /// <summary>None of our item pictures shows a bubble colour, so they serve the one-colour rule too.</summary>
    public IReadOnlyList<Sprite?> SpriteRewardItemTypeOneColor => SpriteRewardItemType;

    public Sprite SpriteSeasonEventCoinHalloween => Art.Get("icons/season_coin");

    public Sprite? GetServerRewardItemTypeSprite(ServerItemIndex itemIndex)
    {
        if (itemIndex == ServerItemIndex.SeasonEventCoin)
            return SeasonEventData.GetSeasonEventCoinSprite();
        var sprites = ServerDataTable.Instance.IsSpecialOwenColorAbled ? SpriteRewardItemTypeOneColor : SpriteRewardItemType;
        return sprites.ElementAtOrDefault((int)itemIndex - 1);
    }

    static Sprite? PictureOf(ServerItemIndex item) => item switch
    {
        ServerItemIndex.SoftCoin => Art.Get("icons/star"),
        ServerItemIndex.Heart => Art.Get("icons/heart"),
        ServerItemIndex.UnlimitHeartHour or ServerItemIndex.UnlimitHeartMinute => Art.Get("icons/heart_unlimited"),
        _ => SpriteManager.Instance.itemSprite.GetRewardSprite(item.ToRewardType()),
    };
}
