/*
 * Builds the banner and an Animator with one clip for each NoticeType. The clips are named after
 * the enum values, and SetNotice plays them by that name. All clips share the band, the glow and
 * the three captions.
 */
namespace OrbitShore.Game;

public sealed partial class PopupInGameNotice
{
    public static Node Layout(PopupInGameNotice popup)
    {
        var band = Image.Of("play/banner");
        var glory = new Node("Glory", Kit.Rays(540), Kit.Twinkles(640, 300));
        // Indexed by NoticeType, so this order must match its values 0, 1 and 2.
        Node[] captions =
        [
            Caption("NOTICE_START", "bubbles/blue", fontSize: 46),
            Caption("NOTICE_CLEAR", "icons/star", fontSize: 64),
            Caption("NOTICE_LEFT_10", "play/more_shots", fontSize: 46),
        ];
        popup.With(new Animator(
            Sweep(NoticeType.Start, seconds: 1.6f),
            Sweep(NoticeType.Clear, seconds: 1.9f),
            Sweep(NoticeType.Left10, seconds: 1.4f)));
        return new Node("Notice", glory.Faded(0), band.Faded(0).Holding(captions)).At(0, -40);

        Clip Sweep(NoticeType type, float seconds)
        {
            // The band arrives by 0.3 and starts to leave 0.25 seconds before the end: for Start
            // that is 1.35 of 1.6. The glow has a peak of 0 except for Clear.
            var (clip, leave, shine) = (new Clip(type.ToString(), seconds), seconds - 0.25f, type == NoticeType.Clear ? 1 : 0);
            // Sets all three captions, so a clip that replaces another hides the old text.
            foreach (var (index, caption) in captions.Index())
                clip.Alpha(caption, (0, index == (int)type ? 1 : 0));
            return clip
                .X(band, (0, -760), (0.3f, 0, Ease.OutCubic), (leave, 0), (seconds, 760, Ease.InCubic))
                .Alpha(band, (0, 0), (0.12f, 1), (seconds - 0.1f, 1), (seconds, 0))
                .Scale(captions[(int)type], (0.1f, 0.4f), (0.5f, 1, Ease.OutBack))
                .Alpha(glory, (0.15f, 0), (0.45f, shine), (leave - 0.1f, shine), (seconds, 0));
        }
    }

    static Node Caption(string key, string icon, float fontSize) => new Node(key,
        Kit.Icon(icon, 68).At(-268, 0).Turned(12),
        Kit.Heading(424, fontSize).Says(key),
        Kit.Icon(icon, 68).At(268, 0).Turned(-12)).At(0, 9);
}
