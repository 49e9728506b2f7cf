namespace OrbitShore.Game;

public static partial class Kit
{
    static readonly Color[] PartyColors =
        [Palette.Coral, Palette.Gold, Palette.Green, Color.Hex("#3fb6ff"), Color.Hex("#b565f0")];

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

    /// <summary>A party popper that fires once in a direction.</summary>
    public static ParticleEmitter Confetti(float degrees, float delay) => new("fx/confetti")
    {
        Burst = 45, Rate = 25, Duration = 1, Delay = delay, Life = (2.2f, 3.4f), Direction = (degrees - 18, degrees + 18),
        Speed = (900, 2600), Drag = 2.2f, Gravity = 520, Size = (14, 22), Rotation = (0, 360), Spin = (-400, 400),
        FadeOut = 0.25f,
        Colors = PartyColors,
    };
}
