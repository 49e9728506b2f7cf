namespace OrbitShore.Game;

public abstract partial class StartupScene
{
    /// <summary>The picture is drawn for the tallest window. A shorter one loses mostly sky.</summary>
    static readonly Vector2 Horizon = new(0.5f, 0.27f);

    /// <summary>The inn under the logo, with things placed from the picture's middle.</summary>
    protected static Node Shore(Color light, params ReadOnlySpan<Node> foreground) =>
        Image.Of("title/backdrop").Tinted(light).Pivoted(Horizon).At(Horizon, 0, 0)
            .Holding(
                Twinkles().Sized(700, 560).At(0, 480),
                new Node("Logo", Image.Of("title/logo").Bobbing(height: 8, seconds: 1.8f)).Scaled(0.95f).At(0, 385))
            .Holding(foreground);

    static ParticleEmitter Twinkles() => new("fx/spark")
    {
        Burst = 4, Rate = 6, Life = (0.9f, 1.7f), Size = (14, 34), FadeIn = 0.5f, Colors = [Color.White, Palette.Gold],
    };
}
