namespace OrbitShore.Game;

/// <summary>Paper for the celebrations of the decorating game.</summary>
static class Confetti
{
    static readonly Color[] Colors = [Palette.Gold, Palette.Coral, Palette.Green, Palette.Cream, Color.Hex("#4fd8e0")];

    /// <summary>A fountain that waits to be played.</summary>
    public static ParticleEmitter Burst() => new("fx/confetti")
    {
        PlayOnEnable = false, Burst = 60, Colors = Colors, Life = (1.2f, 2), Size = (20, 34), FadeOut = 0.3f,
        Direction = (45, 135), Speed = (600, 1500), Gravity = 1100, Drag = 1.4f, Rotation = (0, 360), Spin = (-420, 420),
    };

    /// <summary>Falls from the top edge of its parent.</summary>
    public static ParticleEmitter Rain() => new ParticleEmitter("fx/confetti")
    {
        Burst = 24, Rate = 34, Colors = Colors, Life = (2.4f, 3.2f), Size = (20, 34), FadeOut = 0.2f,
        Direction = (250, 290), Speed = (200, 620), Gravity = 160, Rotation = (0, 360), Spin = (-300, 300),
    }.AlongEdge(1, 0).At(0, 30);
}
