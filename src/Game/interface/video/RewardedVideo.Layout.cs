/*
 * Builds the overlay of the video and hands Play and LeaveVideo the nodes they animate. Show calls
 * Layout only when no instance exists, and attaches the result to the root. The close button calls
 * LeaveVideo, which drops the reward before it fades the screen.
 */
namespace OrbitShore.Game;

public sealed partial class RewardedVideo
{
    /// <summary>A button that shows the video. Like other buttons, it is named after its handler.</summary>
    public static KitButton Button(Text caption, Action rewarded, float width = 240, float height = 100) =>
        Kit.Button(Tone.Secondary, "icons/video", caption, () => Show(rewarded), width, height).Named(rewarded.Method.Name);

    /// <summary>
    /// The screen starts at alpha 0 for Play to fade in, and the countdown gets its first text,
    /// "5", there too.
    /// </summary>
    static Node Layout(RewardedVideo video) => video.Holding(Kit.Screen(Depths.Overlay,
        video.screen = new ColorFill().Tinted(Palette.Night).Stretched().Solid().Faded(0).Holding(
            Kit.Rays(900).Tinted(Palette.Teal).Faded(0.5f).At(0, 110),
            Kit.Heading(620, fontSize: 52).Says("VIDEO_TITLE").At(0, 400),
            Kit.Icon("icons/gull", 320).At(0, 110).Bobbing(height: 18, seconds: 0.7f),
            Kit.Body(580, 130).Says("VIDEO_DESC").Tinted(Palette.Cream).At(0, -170),
            Kit.ProgressBar(440, out video.progress).At(-40, -310),
            Kit.Frame("ui/round_navy", 104, 104, video.textCountdown = Kit.Heading(80, fontSize: 52)).At(210, -310),
            Kit.Body(580, 80, fontSize: 26).Says("VIDEO_LEAVE_WARNING").Tinted(Palette.Gold).At(0, -410),
            Kit.IconButton(Tone.Danger, "icons/close", video.LeaveVideo).At(Anchor.TopRight, -64, -64))));
}
