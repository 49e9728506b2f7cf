/*
 * Builds the glows worn by special and coloured balls, and the one around a charged button. The
 * ball effects are lasting templates made of a pulsing Aura, to which the rainbow, thunder and
 * comet balls add Twinkles and the bomb a spinning flash. Charged returns a finished node instead
 * of a template.
 */
namespace OrbitShore.Game;

public static partial class Effects
{
    public static Template Halo(BubbleColor color) => Lasting($"Halo {color}", () => [Aura(TintOf(color))]);

    public static Template RainbowAura() => Lasting("Rainbow aura", () => [Aura(Color.White), Twinkles("fx/star", Rainbow)]);

    public static Template BombAura() => Lasting("Bomb aura", () =>
        [Aura(Flame), new Shimmer("fx/flash", 0.25f) { Low = 0.6f, Spin = 200, Color = Gold }.Sized(46).At(22, 24)]);

    public static Template ThunderAura() => Lasting("Thunder aura", () => [Aura(Ice), Twinkles("fx/bolt", Gold, Ice)]);

    public static Template CometAura() => Lasting("Comet aura", () => [Aura(Gold), Twinkles("fx/spark", Gold, Color.White)]);

    /// <summary>Plays around a special-ball button whose gauge is full.</summary>
    public static Node Charged() => new("Charged",
        new Shimmer("fx/guide_halo", 0.9f) { Low = 0.85f, Color = Gold }.Sized(176),
        new ParticleEmitter("fx/spark")
        {
            Rate = 12, Radius = 46, Speed = (20, 60), Size = (16, 30), FadeIn = 0.2f, Color = Gold,
        });

    /// <summary>
    /// Low keeps the halo from fading out: it pulses between 90% and full strength, about 94 to 104
    /// across, once every 1.4 seconds.
    /// </summary>
    static Shimmer Aura(Color color) => new Shimmer("fx/guide_halo", 1.4f) { Low = 0.9f, Color = color }.Sized(104);

    static ParticleEmitter Twinkles(string art, params Color[] colors) => new(art)
    {
        Rate = 14, Radius = 30, Speed = (30, 70), Life = 0.5f, Size = (12, 20), Rotation = (-30, 30), FadeIn = 0.2f,
        Colors = colors,
    };
}
