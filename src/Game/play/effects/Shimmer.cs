namespace OrbitShore.Game;

/// <summary>A picture that swells, fades and turns by the clock alone, so that it costs nothing while it is off screen.</summary>
public sealed class Shimmer(string art, float period) : Graphic
{
    readonly Sprite sprite = Art.Get(art);
    float phase;

    /// <summary>Its size and opacity at the low point of a period, as shares of the full ones.</summary>
    public float Low { get; init; }

    /// <summary>The share of a period for which it is above its low point.</summary>
    public float Duty { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void OnEnable() => phase = Dice.Cosmetic.NextSingle();

    protected override void Draw(Painter painter)
    {
        var progress = (float)((Time.SinceLaunch / period + phase) % 1) / Duty;
        var strength = float.Lerp(Low, 1, progress < 1 ? float.SinPi(progress) : 0);
        if (strength < 0.05f)
            return;
        painter.Transform =
            Matrix3x2.CreateRotation(float.DegreesToRadians((float)(Time.SinceLaunch * Spin % 360))) * painter.Transform;
        painter.Draw(sprite, Rect.Around(default, Node.Size * strength), Color.WithAlpha(Color.A * strength));
    }
}
