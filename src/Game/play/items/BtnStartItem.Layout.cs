/*
 * Builds the start item button: picture, name, price and remaining count, with a hidden frame for
 * the selected state. Layout stores the parts that change in the item's fields and makes the whole
 * panel clickable.
 */
namespace OrbitShore.Game;

public sealed partial class BtnStartItem
{
    const float Width = 164, Height = 196;

    public static BtnStartItem Layout(string art, string nameKey, int coinPrice, Action clicked)
    {
        var item = new BtnStartItem { coinPrice = coinPrice };
        // Tick, price pill and count badge share the bottom anchor, so they overlap if shown
        // together.
        var looks = Kit.Inset(Width, Height,
            item.select = Kit.Frame("ui/inset_selected", Width, Height, Tick().At(Anchor.Bottom, 0, 0)).Hidden(),
            Kit.Icon(art, 110).At(0, 32),
            Kit.Label(Width - 22, fontSize: 23).Says(nameKey).At(0, -43),
            Kit.Frame("ui/pill", 124, 52,
                Kit.Icon("icons/coin", 44).At(-34, 0),
                item.txtCoinPrice = Kit.Heading(66, fontSize: 29).At(18, 1)).At(Anchor.Bottom, 0, 0),
            Kit.Badge(item.txtRemainCnt = Kit.Caption(), width: 72).At(Anchor.Bottom, 0, 0));
        Kit.Pressable(looks, clicked).Silent().With(item);
        return item;
    }

    /// <summary>
    /// The pop-in must end at the same 0.78 as the resting scale.
    /// </summary>
    static Node Tick() => Kit.Tick(88, 72, tickSize: 58).Scaled(0.78f)
        .With(new Motion(tick => tick.ScaleTo(0.78f, 0.25f, Ease.OutBack).From(Vector2.Zero)));
}
