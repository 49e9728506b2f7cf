/*
 * Builds an episode card and hands its changing nodes to the fields that the card's state switches
 * on and off. The locked look is a tinted second photo of the same size inside the same inset as
 * the plain one, so toggling objLock is enough to change between them.
 */
namespace OrbitShore.Game;

public sealed partial class EpisodeListItem
{
    /// <summary>
    /// Wider than the carousel's pitch of 510, yet cards do not touch: with a neighbour at 0.84,
    /// the two halves take 260 + 218.4 = 478.4.
    /// </summary>
    public const float Width = 520, Height = 830;

    public static Template<EpisodeListItem> Template { get; } = new("EpisodeCard", () => Layout(new EpisodeListItem()));

    static Node Layout(EpisodeListItem card)
    {
        card.Node.CullMargin = 60;
        return card.Sized(Width, Height).Holding(Kit.Frame("ui/panel", Width, Height,
            Kit.Inset(448, 502,
                card.imgBackground = Photo(),
                card.objLock = new Node("Lock",
                    card.imgBackgroundLock = Photo().Tinted(Color.Hex("#7d82b4")),
                    Kit.Frame("ui/round_navy", 116, 116, Kit.Icon("icons/lock", 68)).At(0, -406)),
                card.objProgress = Kit.ProgressBar(380, out card.imgProgress).Sized(380, 46).At(0, -200)
                    .Holding(card.txtProgress = Kit.Heading(160, 30)),
                card.objCleared = Kit.Tick(100, 104, tickSize: 70)
                    .At(Anchor.BottomRight, -62, 66).Turned(-8)).At(0, 110),
            card.objNumber = Kit.Frame("ui/pill", 250, 58, card.txtEpisodeNo = Kit.Heading(210, 32).At(0, 1))
                .At(Anchor.Top, 0, -14),
            card.txtEpisodeName = Kit.Label(440, 40).At(0, -192),
            card.ButtonEnter = Kit.Button(Tone.Primary, card.txtButton = Kit.Caption(), card.OnPressEnter, width: 320)
                .At(0, -298)));
    }

    static Image Photo() => new Image { Fit = ImageFit.Cover }.Sized(424, 477);
}
