/*
 * Builds the entry's nodes: a header that is either locked or pressable, and a mask below it that
 * holds the level balls. The outer panel is kept as RectPanel, and the mask is stretched to it, so
 * resizing that one node uncovers or hides the balls.
 */
namespace OrbitShore.Game;

public sealed partial class UIEpisodeItemList
{
    const int BallsInRow = 5;
    const float Width = 600, HeaderHeight = 116, BallPitch = 112;

    public static Template<UIEpisodeItemList> Template { get; } = new("EpisodeItem", () => Layout(new UIEpisodeItemList()));

    static Node Layout(UIEpisodeItemList entry) => entry.RectPanel = Kit.Inset(Width, HeaderHeight,
        new Mask().Stretched(top: HeaderHeight / 2, bottom: 8)
            .Holding(entry.PosLevelBallParent = new Node("Balls").At(Anchor.Top, 0, -132)),
        new Node("Header",
                entry.ObjButtonLocked = Kit.Frame("ui/button_grey", Width, HeaderHeight,
                    Kit.Icon("icons/lock", 66).At(Anchor.Right, -62, 5)),
                entry.ObjButtonNormal = Kit.ButtonWith(Tone.Secondary, entry.OnPressEntry, Width, HeaderHeight,
                    entry.ImageEpisodeState = Image.Of("icons/arrow_right").With(new UIEpisodeControlArrow())
                        .Scaled(0.62f).At(Anchor.Right, -62, 0)).Silent(),
                entry.TextEpisodeNo = Kit.Heading(230, 40).At(-155, 5),
                entry.TextLevelRange = Kit.Heading(210, 28).At(82, 4))
            .At(Anchor.Top, 0, -HeaderHeight / 2)).With(entry);

    /// <summary>
    /// Integer division centres the five columns on 0 and starts a new row after each fifth ball.
    /// Place 0 lands at (-224, 0), place 7 at (0, -112) and place 19 at (224, -336).
    /// </summary>
    static Vector2 BallPosition(int place) => new Vector2(place % BallsInRow - BallsInRow / 2, -(place / BallsInRow)) * BallPitch;
}

/// <summary>Marks the arrow that turns as an entry unfolds.</summary>
public sealed class UIEpisodeControlArrow : Component;
