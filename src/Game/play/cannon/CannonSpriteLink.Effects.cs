/*
 * Pairs each ball with the aura it wears and the guide line drawn for it. Both lookups ask
 * CannonFactory for the special type first and fall back on the ball's colour, so a plain ball is
 * told apart by colour alone. The templates are built once for each CannonSpriteLink and handed
 * out again on each lookup.
 */
namespace OrbitShore.Game;

public sealed partial class CannonSpriteLink
{
    public readonly Template
        cannonRainbowEffect = Effects.RainbowAura(),
        cannonRedEffect = Effects.Halo(BubbleColor.Red),
        cannonOrangeEffect = Effects.Halo(BubbleColor.Orange),
        cannonYellowEffect = Effects.Halo(BubbleColor.Yellow),
        cannonBlueEffect = Effects.Halo(BubbleColor.Blue),
        cannonGreenEffect = Effects.Halo(BubbleColor.Green),
        cannonPurpleEffect = Effects.Halo(BubbleColor.Purple),
        cannonBombEffect = Effects.BombAura(),
        cannonThunderEffect = Effects.ThunderAura(),
        cannonShootEffect = Effects.CometAura();

    public readonly Template<GuideLine>
        guideLineRed = Line(BubbleColor.Red),
        guideLineOrange = Line(BubbleColor.Orange),
        guideLineYellow = Line(BubbleColor.Yellow),
        guideLineBlue = Line(BubbleColor.Blue),
        guideLineGreen = Line(BubbleColor.Green),
        guideLinePurple = Line(BubbleColor.Purple),
        guideLineRainbow = GuideLine.Template("Rainbow", "fx/star", Effects.Rainbow),
        guideLineThunder = GuideLine.Template("Thunder", "fx/spark", Color.Hex("#ffd54a"), Color.Hex("#a8ecff")),
        guideLineShoot = GuideLine.Template("Shoot", "fx/star", Color.Hex("#ffd54a"), Color.Hex("#ff8a2b"));

    /// <summary>
    /// A null ball counts as type Null, reaches the last arm and gives null. The six effects there
    /// must keep the colour order that Choose expects.
    /// </summary>
    public Template? GetCannonBallEffect(CannonBall? ball) => CannonFactory.GetSpecialCannonType(ball) switch
    {
        SpecialCannonType.Bomb => cannonBombEffect,
        SpecialCannonType.Shoot => cannonShootEffect,
        SpecialCannonType.Rainbow => cannonRainbowEffect,
        SpecialCannonType.Thunder => cannonThunderEffect,
        _ => ball?.color.Choose(
            cannonRedEffect, cannonOrangeEffect, cannonYellowEffect, cannonBlueEffect, cannonGreenEffect, cannonPurpleEffect),
    };

    /// <summary>
    /// The null arm has to come first, since the last arm reads ball.color. A bomb has no arm of
    /// its own and its colour is Null, so it depends on the final fallback to the red line; that
    /// fallback also keeps the promise that a ball which isn't null gets a line.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(ball))]
    public Template<GuideLine>? GetGuideLine(CannonBall? ball) => CannonFactory.GetSpecialCannonType(ball) switch
    {
        _ when ball is null => null,
        SpecialCannonType.Shoot => guideLineShoot,
        SpecialCannonType.Rainbow => guideLineRainbow,
        SpecialCannonType.Thunder => guideLineThunder,
        _ => ball.color.Choose(
            guideLineRed, guideLineOrange, guideLineYellow, guideLineBlue, guideLineGreen, guideLinePurple) ?? guideLineRed,
    };

    static Template<GuideLine> Line(BubbleColor color) => GuideLine.Template(color.ToString(), "fx/dot", Effects.TintOf(color));
}
