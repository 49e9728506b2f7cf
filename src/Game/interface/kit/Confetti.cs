namespace OrbitShore.Game;

/// <summary>The ways in which paper is thrown when there is something to celebrate.</summary>
public static class Confetti
{
    const string Paper = "fx/confetti";

    static readonly Color[] Colors =
        [Palette.Coral, Palette.Gold, Palette.Green, Palette.Cream, Color.Hex("#3fb6ff"), Color.Hex("#b565f0")];

    /// <summary>A party popper that fires once in a direction.</summary>
    public static ParticleEmitter Popper(float degrees, float delay = 0) => new(Paper)
    {
        Burst = 45, Rate = 25, Duration = 1, Delay = delay, Colors = Colors, Life = (2.2f, 3.2f), Size = (14, 22),
        Direction = (degrees - 18, degrees + 18), Speed = (900, 2600), Gravity = 520, Drag = 2.2f,
        Rotation = (0, 360), Spin = (-400, 400), FadeOut = 0.25f,
    };

    /// <summary>One handful, thrown upward.</summary>
    /// <param name="strength">1 suits a dialog.</param>
    public static ParticleEmitter Fountain(float strength = 1, float delay = 0, bool playOnEnable = true) => new(Paper)
    {
        Burst = (int)(46 * strength), Delay = delay, PlayOnEnable = playOnEnable, Colors = Colors, Life = (1.1f, 1.8f),
        Size = (18, 30), Direction = (35, 145), Speed = (450 * strength, 1000 * strength), Gravity = 1100, Drag = 1.5f,
        Rotation = (0, 360), Spin = (-420, 420), FadeOut = 0.3f,
    };

    /// <summary>One burst to all sides.</summary>
    public static ParticleEmitter Explosion() => new(Paper)
    {
        Burst = 70, Colors = Colors, Life = (1, 1.45f), Size = (18, 32), Speed = (500, 1500), Gravity = 700, Drag = 2.6f,
        Rotation = (0, 360), Spin = (-400, 400), FadeOut = 0.25f,
    };

    /// <summary>Falls from the top edge of its parent.</summary>
    public static ParticleEmitter Rain() => new ParticleEmitter(Paper)
    {
        Burst = 24, Rate = 34, Colors = Colors, Life = (2.4f, 3.2f), Size = (20, 34), Direction = (250, 290),
        Speed = (200, 620), Gravity = 160, Rotation = (0, 360), Spin = (-300, 300), FadeOut = 0.2f,
    }.AlongEdge(1, 0).At(0, 30);
}
