namespace OrbitShore.Game;

/// <summary>The widgets that the shops share.</summary>
public static class ShopKit
{
    /// <summary>The seal on a reduced price.</summary>
    public static Node DiscountTag(float size, out Text rate)
    {
        rate = Kit.Caption().Outlined(Tone.Danger.Outline(), size * 0.25f).Sized(size * 0.68f, size * 0.66f);
        (rate.Wrap, rate.LineSpacing) = (true, 0.75f);
        return Kit.Frame("shop/tag", size, size, rate.At(0, 2)).Turned(10);
    }

    /// <summary>A former price, struck through.</summary>
    public static Text BeforePrice(Color color) => Kit.Label(120, 30).Tinted(color)
        .Holding(new ColorFill().Tinted(color).Sized(104, 2.5f).Turned(7));

    public static string DiscountText(int rate) => $"{rate}% OFF";

    /// <summary>A discount that takes something off and leaves something to pay; only such a one earns a seal.</summary>
    public static bool IsSaving(int rate) => rate is > 0 and < 100;

    /// <summary>The picture of what a table's item code stands for.</summary>
    public static Sprite? SpriteOf(int itemType, int itemIndex) =>
        SpriteManager.Instance.itemSprite.GetRewardSprite(RewardFactory.ConvertRewardIndexToRewardType(itemType, itemIndex));
}
