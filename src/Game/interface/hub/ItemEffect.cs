/*
 * Builds a glowing picture with a count, which UIManager spawns from the UI pool and fills through
 * Set.
 */
namespace OrbitShore.Game;

/// <summary>The pooled label that flies when an item is gained.</summary>
public sealed class ItemEffect : Component
{
    Image img = null!;
    Text txtCount = null!;

    public static Template Template { get; } = new(nameof(ItemEffect), () => Layout(new ItemEffect()));

    /// <summary>
    /// Replaces both picture and text, as a reused label still has its last ones. Thirty unlimited
    /// heart minutes read "30m", three coins "x3".
    /// </summary>
    public void Set(Sprite? sprite, int count, ServerItemIndex id) =>
        (img.Sprite, txtCount.Value) = (sprite, id == ServerItemIndex.UnlimitHeartMinute ? $"{count}m" : $"x{count}");

    static Node Layout(ItemEffect label) => label.Holding(
        Kit.Icon("ui/glow", 190).Tinted(Palette.Gold),
        label.img = Kit.Picture(104, 104),
        label.txtCount = Kit.Heading(160, fontSize: 38).At(0, -62));
}
