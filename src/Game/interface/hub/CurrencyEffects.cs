/*
 * Defines, for each currency, the templates that UIManager's flights spawn: a burst at the start,
 * a piece that travels and a flash on arrival. Of builds all three from one picture, size and glow
 * colour, so the currencies differ only in those arguments and in their template names, such as
 * CoinBurst.
 */
namespace OrbitShore.Game;

/// <summary>How one currency looks in flight: where it sets off, on its way and where it lands.</summary>
public sealed record CurrencyEffects(Template Burst, Template Piece, Template Arrival)
{
    public static CurrencyEffects Coin { get; } = Of("Coin", "icons/coin", size: 64, Palette.Gold);

    public static CurrencyEffects SoftCoin { get; } = Of("SoftCoin", "icons/star", size: 72, Palette.Gold);

    public static CurrencyEffects SeasonEventCoin { get; } = Of("SeasonEventCoin", "icons/season_coin", size: 64, Palette.Coral);

    static CurrencyEffects Of(string name, string art, float size, Color glow) => new(
        new($"{name}Burst", () => new Node("", Effects.Flash("fx/glow", 240, glow, 0.3f), Sparks(glow, count: 14, speed: 520))),
        new($"{name}Piece", () => new Node("", Trail(glow), Kit.Icon(art, size).With(new Motion(PopIn)))),
        new($"{name}Arrival", () => new Node("", Effects.Flash("fx/glow", 130, glow, 0.3f), Sparks(glow, count: 7, speed: 320))));

    /// <summary>
    /// Scales the icon, not the node around it, so this doesn't clash with a flight that scales the
    /// whole piece.
    /// </summary>
    static Tween PopIn(Node piece) => piece.ScaleTo(1, 0.2f, Ease.OutBack).From(new(0.3f));

    /// <summary>
    /// Sparks leave at between half and full speed: 520 gives 260 to 520.
    /// </summary>
    static ParticleEmitter Sparks(Color glow, int count, float speed) => new("fx/spark")
    {
        Burst = count, Life = (0.22f, 0.45f), Radius = 14, Speed = (speed / 2, speed), Drag = 5,
        Size = (22, 42), EndScale = 0.3f, Spin = (-200, 200), Colors = [Color.White, glow],
    };

    static ParticleEmitter Trail(Color glow) => new("fx/spark")
    {
        Rate = 30, Life = (0.25f, 0.4f), Radius = (0, 16), Speed = (10, 50), LeavesTrail = true,
        Size = (16, 32), EndScale = 0.2f, Colors = [Color.White, glow],
    };
}
