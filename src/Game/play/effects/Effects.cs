/*
 * Holds the shared palette, the two kinds of effect template and the emitters from which the other
 * effects are put together. Passing wraps its parts in an object that disappears after a set time,
 * while Lasting uses a plain node that stays until its owner removes it. Show places an effect at
 * a world position and does nothing when no object comes back. Sizes and speeds given to the
 * emitter helpers are upper limits or starting values, as each helper defines.
 */
namespace OrbitShore.Game;

/// <summary>The sparks and splashes of bubble play, and the pieces they are made of.</summary>
public static partial class Effects
{
    static readonly Color Gold = Color.Hex("#ffd54a"), Flame = Color.Hex("#ff8a2b"), Ice = Color.Hex("#a8ecff");

    /// <summary>The play colours, a little lighter than the bubbles so that they glow against the night.</summary>
    public static Color[] Rainbow { get; } =
        [.. new[] { "#ff5468", "#ff9a36", "#ffe14d", "#45b8ff", "#62e04e", "#c673ff" }.Select(Color.Hex)];

    /// <summary>
    /// Lasts 1.7 seconds because that is the longest life of its confetti; raise both together.
    /// </summary>
    public static Template Firework { get; } = Passing("Firework", 1.7f, () =>
    [
        Flash("fx/glow", 520, Gold.WithAlpha(0.7f), 0.35f),
        Ring(90, 6, Color.White, 0.45f),
        new ParticleEmitter("fx/spark")
        {
            Burst = 40, Speed = (900, 1050), Drag = 3.2f, Gravity = 160, Life = (0.8f, 1.2f), Size = (52, 72), EndScale = 0.3f,
            ScaleEase = Ease.InQuad, Colors = Rainbow,
        },
        new ParticleEmitter("fx/star")
        {
            Burst = 18, Speed = (300, 620), Drag = 3, Gravity = 200, Life = (0.8f, 1.3f), Size = (30, 48), Spin = (-300, 300),
            EndScale = 0.4f, Colors = [Gold, Color.White],
        },
        new ParticleEmitter("fx/confetti")
        {
            Burst = 26, Speed = (300, 1000), Drag = 2.6f, Gravity = 700, Life = (1.2f, 1.7f), Size = (20, 30),
            Rotation = (0, 360), Spin = (-500, 500), FadeOut = 0.25f, Colors = Rainbow,
        },
    ]);

    /// <summary>
    /// Uses the distance from Red as the index, so Rainbow must list its colours in the order of
    /// the enum's play colours. Other bubble colours get white.
    /// </summary>
    public static Color TintOf(BubbleColor color) => color.IsPlayColor() ? Rainbow[color - BubbleColor.Red] : Color.White;

    /// <summary>Shows an effect from the pool, if there is one to show.</summary>
    public static void Show(Template? effect, Node parent, Vector2 worldPos) =>
        ObjectGenerator.Instance.GenerateObject(effect, parent)?.WorldPosition = worldPos;

    /// <summary>An effect that goes back to the pool by itself.</summary>
    static Template Passing(string name, float seconds, Func<Node[]> parts) =>
        new($"Effect {name}", () => new DisappearObject(seconds).Holding(parts()));

    /// <summary>An effect that stays with its bubble or ball.</summary>
    static Template Lasting(string name, Func<Node[]> parts) => new($"Effect {name}", () => new Node(name, parts()));

    /// <summary>
    /// The size asked for is the final one: a flash of 560 starts at 336 and grows by 1 / 0.6 back
    /// to 560.
    /// </summary>
    public static ParticleEmitter Flash(string art, float size, Color color, float life) =>
        new(art) { Burst = 1, Life = life, Size = size * 0.6f, EndScale = 1 / 0.6f, FadeOut = 0.8f, Color = color };

    /// <summary>
    /// Unlike Flash, size is where the ring starts and growth multiplies it, so 56 and 2 end at
    /// 112.
    /// </summary>
    static ParticleEmitter Ring(float size, float growth, Color color, float life) =>
        new("fx/ring")
        {
            Burst = 1, Life = life, Size = size, EndScale = growth, ScaleEase = Ease.OutCubic, FadeOut = 0.7f, Color = color,
        };

    /// <summary>
    /// Lives of up to 0.6 seconds set the minimum duration for an effect that uses these.
    /// </summary>
    static ParticleEmitter Droplets(int count, params Color[] colors) => new("fx/droplet")
    {
        Burst = count, Radius = 16, Speed = (200, 400), Drag = 3, Gravity = 900, Life = (0.35f, 0.6f), Size = (18, 30),
        EndScale = 0.45f, ScaleEase = Ease.InQuad, FadeOut = 0.3f, FacesForward = true, Colors = colors,
    };

    /// <summary>
    /// Speed and size are maxima: 1000 and 44 give speeds of 500 to 1000 and sizes of about 31 to
    /// 44.
    /// </summary>
    static ParticleEmitter Debris(string art, int count, float speed, float size, params Color[] colors) => new(art)
    {
        Burst = count, Radius = 18, Speed = (speed / 2, speed), Drag = 2.5f, Gravity = 700, Life = (0.4f, 0.6f),
        Size = (size * 0.7f, size), Rotation = (0, 360), Spin = (-400, 400), EndScale = 0.6f, FadeOut = 0.35f, Colors = colors,
    };

    /// <summary>
    /// Gravity is negative, so smoke drifts the opposite way to droplets and debris. It also grows:
    /// a puff of 110 ends at 176, so allow for more room than size suggests.
    /// </summary>
    static ParticleEmitter Puffs(int count, float speed, float size, params Color[] colors) => new("fx/smoke")
    {
        Burst = count, Radius = 12, Speed = (speed / 2, speed), Drag = 4.5f, Gravity = -120, Life = (0.45f, 0.7f),
        Size = (size * 0.7f, size), Rotation = (0, 360), Spin = (-60, 60), EndScale = 1.6f, FadeOut = 0.7f, Colors = colors,
    };
}
