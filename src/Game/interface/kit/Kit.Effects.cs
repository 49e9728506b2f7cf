namespace OrbitShore.Game;

public static partial class Kit
{
    /// <summary>Glints that come and go in a rectangle.</summary>
    public static ParticleEmitter Twinkles(float width, float height) => new ParticleEmitter("fx/spark")
    {
        Rate = width * height / 14000, Life = (0.6f, 1), Size = (22, 46), Spin = (-60, 60), FadeIn = 0.4f,
        Colors = [Color.White, Palette.Gold],
    }.Sized(width, height);

    /// <summary>One burst of little stars, whenever it is shown or played.</summary>
    public static ParticleEmitter StarBurst(float delay = 0, bool playOnEnable = true) => new("fx/star")
    {
        Burst = 14, Delay = delay, PlayOnEnable = playOnEnable, Life = (0.45f, 0.75f), Radius = 30, Speed = (260, 520), Drag = 4,
        Size = (20, 36), EndScale = 0.4f, Spin = (-300, 300), Colors = [Palette.Gold, Color.Hex("#ff9d2e")],
    };
}
