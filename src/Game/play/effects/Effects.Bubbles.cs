/*
 * Defines what is shown when bubbles burst and what special bubbles wear while they wait on the
 * board. Burst effects go through Passing with a lifetime in seconds and mix flashes, rings,
 * droplets, debris and puffs. Worn effects go through Lasting and are made of Shimmers, which run
 * on the clock. The part lists are lambdas, so nothing is built until a template makes an
 * instance.
 */
namespace OrbitShore.Game;

public static partial class Effects
{
    /// <summary>A black hole at its meal.</summary>
    public static Template Whirl { get; } = Passing("Whirl", Bubble_Blackhole.animationDuration, () =>
    [
        new ParticleEmitter("fx/swirl")
        {
            // The single swirl lives exactly as long as the effect and shrinks from 190 to 38.
            Burst = 1, Life = Bubble_Blackhole.animationDuration, Size = 190, EndScale = 0.2f, ScaleEase = Ease.InQuad,
            Spin = 540, FadeIn = 0.2f, Color = TintOf(BubbleColor.Purple),
        },
    ]);

    /// <summary>
    /// The 0.65 seconds must outlast the longest particle, here droplets of up to 0.6, or they
    /// would vanish in mid-air. The other effects with droplets or debris but no puffs use the same
    /// figure.
    /// </summary>
    public static Template Pop(BubbleColor color) => Passing($"Pop {color}", 0.65f, () =>
    [
        Flash("fx/glow", 120, Color.Lerp(TintOf(color), Color.White, 0.45f), 0.2f),
        Ring(56, 2, TintOf(color), 0.34f),
        Droplets(7, TintOf(color), TintOf(color), Color.Lerp(TintOf(color), Color.White, 0.6f)),
    ]);

    public static Template RainbowPop() => Passing("Rainbow", 0.65f, () =>
        [Flash("fx/flash", 220, Color.White, 0.25f), Ring(60, 4, Color.White, 0.45f), Debris("fx/star", 18, 620, 36, Rainbow)]);

    public static Template ChainBreak() => Passing("Chain", 0.65f, () =>
        [Flash("fx/flash", 110, Color.White, 0.16f), Debris("fx/link", 7, 380, 26, Color.White)]);

    /// <summary>
    /// Puffs live up to 0.7 seconds, so effects that contain them last 0.75.
    /// </summary>
    public static Template SlimeSplat() => Passing("Slime", 0.75f, () =>
    [
        Puffs(4, 160, 46, Color.Hex("#8fe03c")),
        Ring(56, 2, Color.Hex("#b8f25a"), 0.34f),
        Droplets(12, Color.Hex("#b8f25a"), Color.Hex("#6cc72b")),
    ]);

    public static Template Splash() => Passing("Water", 0.65f, () =>
        [Ring(56, 2.3f, Ice, 0.45f), Ring(30, 2.6f, Color.White, 0.45f), Droplets(12, Ice, Color.White, Color.Hex("#5cc8ff"))]);

    public static Template Glitter() => Passing("Diamond", 0.65f, () =>
        [Flash("fx/flash", 120, Ice, 0.22f), Debris("fx/shard", 7, 340, 24, Ice, Color.White)]);

    public static Template CloudPuff() => Passing("Cloud", 0.75f, () => [Puffs(8, 240, 54, Color.White, Color.Hex("#dbe6ff"))]);

    /// <summary>
    /// The ring grows from 80 to 400 and stays inside the glow, which ends at 560.
    /// </summary>
    public static Template Blast() => Passing("Bomb", 0.75f, () =>
    [
        Puffs(12, 640, 110, Flame, Gold, Color.Hex("#e8455a")),
        Flash("fx/glow", 560, Flame, 0.4f),
        Ring(80, 5, Gold, 0.45f),
        Flash("fx/flash", 460, Color.Hex("#fff6cf"), 0.28f),
        Debris("fx/spark", 20, 1000, 44, Gold, Color.White),
    ]);

    /// <summary>
    /// Streaks pivot on their left end, so angles 0 and 180 send one each way from the centre. Each
    /// stretches out, flips vertically and back as a flicker, then fades; that takes 0.51 seconds
    /// and fits in the 0.65.
    /// </summary>
    public static Template Lightning() => Passing("Thunder", 0.65f, () =>
    [
        Streak(0),
        Streak(180),
        Flash("fx/flash", 300, Ice, 0.3f),
        Debris("fx/bolt", 8, 700, 34, Gold, Color.White),
    ]);

    public static Template Scorch() => Passing("Comet", 0.65f, () =>
        [Flash("fx/flash", 130, Gold, 0.2f), Debris("fx/star", 3, 420, 26, Gold, Flame)]);

    /// <summary>
    /// Duty 0.14 of a 4 second period gives a glint of about half a second. Low is left at zero, so
    /// nothing is drawn for the rest.
    /// </summary>
    public static Template ChainGlint() => Lasting("Chain glint", () =>
        [new Shimmer("fx/spark", 4) { Duty = 0.14f, Spin = 90 }.Sized(26).At(-19, 20)]);

    public static Template Fuse() => Lasting("Fuse", () =>
        [new Shimmer("fx/flash", 0.3f) { Low = 0.6f, Spin = 140, Color = Gold }.Sized(38).At(22, 22)]);

    public static Template Crackle() => Lasting("Crackle", () =>
        [new Shimmer("fx/guide_halo", 1.1f) { Low = 0.75f, Color = Ice }.Sized(98)]);

    /// <summary>
    /// The differing periods, 2.6 and 3.1, keep the two puffs from pulsing in step, and they turn
    /// in opposite directions.
    /// </summary>
    public static Template Wisps() => Lasting("Wisps", () =>
    [
        new Shimmer("fx/smoke", 2.6f) { Spin = 20 }.Sized(24).At(-24, -16),
        new Shimmer("fx/smoke", 3.1f) { Spin = -20 }.Sized(20).At(25, -12),
    ]);

    /// <summary>Long enough to cross the board from either wall.</summary>
    static Image Streak(float direction) => Image.Of("fx/streak").Sized(720, 130).Pivoted(Anchor.Left).Turned(direction)
        .With(new Motion(node => node.Sequence()
            .Append(node.ScaleTo(Vector2.One, 0.1f).From(new(0.1f, 1)))
            .Append(node.ScaleTo(new Vector2(1, -1.2f), 0.08f, Ease.Linear))
            .Append(node.ScaleTo(Vector2.One, 0.08f, Ease.Linear))
            .Append(node.FadeTo(0, 0.25f).From(1))));
}
