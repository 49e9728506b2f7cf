/*
 * Builds the gift screen and the three clips that the popup's steps play by name. Layout stores in
 * the popup the nodes that those steps change later: the shade, the content, the tap text, the
 * reward items and the animator. The whole screen becomes one button, so a tap anywhere reaches
 * OnPressAcceptReward. During the reward clip, Unwrap opens the box and sets off the confetti.
 */
namespace OrbitShore.Game;

public sealed partial class PopupEpisodeCompleteReward
{
    /// <summary>
    /// The gift's resting height. The opening clip has to end on it.
    /// </summary>
    const float GiftY = -250;

    public static Node Layout(PopupEpisodeCompleteReward popup)
    {
        (popup.ShowOpenCloseTweenEffect, popup.DisableBackKey, popup.UseClosingByBlocker) = (false, true, false);

        var heading = new Node("Heading",
            Kit.Title("EPISODE_REWARD_TITLE", width: 620).At(Anchor.Center, 0, 50),
            Kit.Heading(620, 34).Says("EPISODE_REWARD_DESC").At(0, -50)).At(0, 350);
        var friends = new Node("Friends",
            new MainCharInPopup { MainCharNo = 1, Expression = "HAPPY" }.At(-240, 0).Scaled(0.6f),
            new MainCharInPopup { MainCharNo = 2, Expression = "HAPPY" }.At(240, 0).Scaled(-0.6f, 0.6f)).At(0, -460);
        var rays = new Node("Rays", Kit.Rays(760), Image.Of("ui/glow").Sized(520).Tinted(Palette.Gold)).At(0, GiftY + 30);
        // Pivoted at its foot, the box rocks and squashes on the ground. The offset of -145, half
        // its size, keeps it centred in the gift node.
        var box = Kit.Icon("icons/gift", 290).Pivoted(Anchor.Bottom);
        var gift = new Node("Gift", box.At(0, -145)).At(0, GiftY);
        var burst = Confetti.Fountain(strength: 1.4f, playOnEnable: false).At(0, GiftY + 60);

        popup.cg = new Node("Content", rays, friends, gift, burst, heading,
            popup.txtTapToOpen = Kit.Heading(620, 52).Says("EPISODE_REWARD_TAP").At(0, 40).Pulsing(0.06f).Hidden()).Stretched();
        // PlacePosition has a row for each count from one to five, so its length is also the
        // number of items that the fullest row needs.
        for (var i = 0; i < PlacePosition.Length; i++)
            popup.cg.Holding(Item(popup));

        popup.objDimd = Kit.Shade();
        // Keys give a time, a value and an ease. The gift waits at 1100 until 0.2, lands on -250
        // at 0.6 together with the sound, hops to -205 and settles at 0.9.
        popup.animReward = popup.cg.Add(new Animator(
            new Clip(GiftOpen, 1)
                .Alpha(popup.objDimd, (0, 0), (0.3f, 1))
                .Scale(heading, (0, 0), (0.4f, 1, Ease.OutBack))
                .Alpha(friends, (0, 0), (0.15f, 1))
                .Y(friends, (0, -1200), (0.55f, -460, Ease.OutCubic))
                .Y(gift, (0, 1100), (0.2f, 1100), (0.6f, GiftY, Ease.InQuad), (0.75f, GiftY + 45, Ease.OutQuad),
                    (0.9f, GiftY, Ease.InQuad))
                .Scale(rays, (0.55f, 0), (1, 1, Ease.OutBack))
                .Event(0.6f, () => SoundSFX.Play(SFXIndex.EpisodeObjectInstall)),
            new Clip(GiftIdle, 1.5f, loops: true)
                .Rotation(box, (0, 0), (0.1f, 6), (0.25f, -6), (0.4f, 4), (0.55f, 0)),
            new Clip(GiftReward, 0.9f)
                .Rotation(box, (0, 0), (0.08f, 8), (0.16f, -8), (0.24f, 8), (0.32f, -8), (0.4f, 0))
                .Scale(box, (0, 1), (0.4f, 0.82f), (0.55f, 1.2f, Ease.OutQuad), (0.9f, 1, Ease.OutBack))
                .Event(0.45f, Unwrap)));

        return new Button(popup.OnPressAcceptReward).Named(nameof(OnPressAcceptReward)).Stretched()
            .Holding(popup.objDimd, popup.cg);

        // Runs at 0.45 seconds, between the squash at 0.4 and the stretch at 0.55. Collect brings
        // out the first item at 0.5, when the box is already open.
        void Unwrap()
        {
            box.Sprite = Art.Get("icons/gift_open");
            burst.Play();
            SoundSFX.Play(SFXIndex.DailyBonusGet);
        }
    }

    /// <summary>
    /// The order of creation matters: rewards and resting places are paired with listItem by
    /// position.
    /// </summary>
    static Node Item(PopupEpisodeCompleteReward popup)
    {
        var (picture, count) = (Kit.Picture(108, 108), Kit.Heading(124, 38).At(0, -72));
        var widget = new Node("Item", Image.Of("ui/glow").Sized(210), picture, count);
        popup.listItem.Add(new(widget, picture, count));
        return widget;
    }
}
