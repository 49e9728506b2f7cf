/*
 * Builds the row for one offer and fills the fields that Refresh writes to. A group's index in
 * icon_tier is the tier it stands for; SetItemicon shows a single group for the lower tiers and
 * all of them from the last tier up.
 */
namespace OrbitShore.Game;

public sealed partial class ShopCoinPanel
{
    public static Node Layout()
    {
        var panel = new ShopCoinPanel().Sized(540, 136);

        // The first two groups share their middle ball, so that the tiers show one, three and five.
        panel.icon_tier =
        [
            Heap(Ball(84, 0, -4)),
            Heap(Ball(62, -46, -14), Ball(62, 46, -14), Ball(84, 0, -4)),
            Heap(Ball(58, -34, 26), Ball(58, 34, 26)),
        ];
        panel.textitemAmount = Kit.Label(80, 50, TextAlign.Left);

        // The groups are added in reverse, so the large middle balls come after the ones that
        // flank them.
        return panel.Holding(
            Image.Of("ui/card").Stretched(),
            new Node("Balls", panel.icon_tier[2], panel.icon_tier[1], panel.icon_tier[0]).At(-172, 4),
            Kit.Label(36, 38).Showing("×").At(-68, 2),
            panel.textitemAmount.At(-10, 4),
            Kit.Button(Tone.Primary, "icons/coin", panel.textPrice = Kit.Caption(), panel.BuyItem, width: 190, height: 86)
                .At(156, 1),
            panel.panelDiscountRate = ShopKit.DiscountTag(72, out panel.textDiscountRate).At(46, 34));
    }

    static Image Ball(float size, float x, float y) => Kit.Picture(size, size).At(x, y);

    /// <summary>
    /// The same images serve as the group's icons, which receive the sprite, and as its children,
    /// so hiding the group hides them.
    /// </summary>
    static ShopCoinRewardIcon Heap(params Image[] balls) =>
        new ShopCoinRewardIcon(balls).Holding([.. balls.Select(ball => ball.Node)]);
}
