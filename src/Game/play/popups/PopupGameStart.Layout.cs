/*
 * Builds the start popup's tree and stores the texts, stars, gift and buttons that SetData fills
 * in afterwards.
 */
namespace OrbitShore.Game;

public sealed partial class PopupGameStart
{
    public static Node Layout(PopupGameStart popup)
    {
        // The order must follow the numeric values of StartItem, because InitStartItem and
        // BuyOrToggle use the item as the index here.
        popup.btnStartItem =
        [
            BtnStartItem.Layout("play/item_move", "START_ITEM_MOVE", coinPrice: 40, popup.OnClickBuyMove),
            BtnStartItem.Layout("play/item_charge", "START_ITEM_CHARGE", coinPrice: 60, popup.OnClickBuyChargeItem),
            BtnStartItem.Layout("play/item_random", "START_ITEM_RANDOM", coinPrice: 70, popup.OnClickBuyRandomItem),
        ];
        // Must precede the dialog, whose row is spread from this list; anything else added before
        // would land in the row too.
        popup.ListTweenObjects.AddRange(popup.btnStartItem.Select(item => item.Node));

        return Kit.Dialog(width: 620, height: 750,
            Kit.Title(popup.textLevel = Kit.Caption()),
            popup.starUI = StarUI.Layout().At(0, 218),
            Kit.Label(500).Says("START_PICK_ITEMS").At(0, 98),
            Kit.Row(spacing: 16, [.. popup.ListTweenObjects]).At(0, -36),
            Kit.Actions(popup,
                popup.buttonPlay = Kit.Button(Tone.Primary, "START_PLAY", popup.OnClickGamePlay, width: 340, height: 112)),
            popup.giftBox = Kit.Showcase("icons/gift", 124).At(Anchor.TopLeft, 30, -36).Turned(10).Pulsing().Hidden(),
            Kit.CloseButton(popup),
            Kit.Purse());
    }
}
