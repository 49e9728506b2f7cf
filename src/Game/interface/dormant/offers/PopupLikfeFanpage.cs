/*
 * Opens the fan page and pays stars for the first visit. Layout builds the dialog and fills in the
 * reward counter and the label, which OnStart then adjusts according to the stored visit flag. A
 * press on the button pays if the reward is still due, and opens the page in either case.
 */
namespace OrbitShore.Game;

/// <summary>Leads to the game's fan page, with a reward for the first visit.</summary>
public sealed class PopupLikfeFanpage : Popup
{
    const string KeyVisited = "ClickFanPage";
    const int RewardStars = 200;

    Node ObjReward = null!;
    Text TextButton = null!;
    /// <summary>
    /// Read from the settings once, at start; a press does not clear it.
    /// </summary>
    bool enableReward;

    public void OnEventPressLink()
    {
        // Once the popup has a result, further presses pay nothing, although enableReward is still
        // true.
        if (enableReward && !HasResult)
        {
            // Groups the visit flag with the payment, as either one saved alone would lose the
            // stars or let them be paid again.
            using (Settings.Transaction())
            {
                Settings.Secure.Set(KeyVisited, true);
                PlayerDataManager.Instance.RewardServerItem(ServerItemIndex.SoftCoin, RewardStars, gid: -1);
            }
            OnEventClose();
            PopupRewardItems.Show([new(ServerItemIndex.SoftCoin, RewardStars)]);
        }
        Device.OpenAddress(GameConfigValue.FanPageURL);
    }

    public static Node Layout(PopupLikfeFanpage popup) => Kit.Dialog(width: 600, height: 600,
        Kit.Title("FAN_PAGE_TITLE"),
        Kit.Showcase("icons/thumbs_up", 170).At(0, 120),
        Kit.Body(490, 130).Says("FAN_PAGE_DESC").At(0, -55),
        Kit.Actions(popup, Kit.ButtonWith(Tone.Primary, popup.OnEventPressLink, 420, 100,
            Kit.Icon("icons/thumbs_up", 56).At(-160, 0),
            popup.TextButton = Kit.Heading(150, 40, Tone.Primary.Outline()).Says("FAN_PAGE_VISIT").At(-50, 0),
            popup.ObjReward = Kit.Counter("icons/star", Kit.Caption().Showing($"{RewardStars}"), width: 130).At(122, 0))),
        Kit.CloseButton(popup));

    protected override void OnStart()
    {
        ObjReward.Active = enableReward = !Settings.Secure.GetBool(KeyVisited);
        // With the counter hidden, the label moves from -50 to 30 to use the space it leaves.
        if (!enableReward)
            TextButton.Node.Position = TextButton.Node.Position.WithX(30);
    }
}
