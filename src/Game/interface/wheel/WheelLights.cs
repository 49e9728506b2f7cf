/*
 * Runs a wave of brightness round a ring of glows. Layout adds the bulbs as children in ring
 * order, and OnUpdate sets their alpha from one shared phase. The wheels set Racing while they
 * spin, which changes only the speed.
 */
namespace OrbitShore.Game;

/// <summary>Light that chases round the bulbs of the wheel's rim.</summary>
public sealed class WheelLights : Component
{
    const float IdleSpeed = 3, RacingSpeed = 16;

    float phase;

    public bool Racing { get; set; }

    public static WheelLights Layout(int bulbs, float radius)
    {
        var lights = new WheelLights();
        for (var bulb = 0; bulb < bulbs; bulb++)
        {
            var glow = new Image { Sprite = Art.Get("fx/glow"), Additive = true, Color = Palette.Gold };
            var place = Maths.Direction(90 + 360f * bulb / bulbs) * radius;
            lights.Holding(glow.Sized(78).At(place.X, place.Y));
        }
        return lights;
    }

    protected override void OnUpdate()
    {
        // Each bulb lags a quarter wave behind the one before, so every fourth bulb matches.
        phase += Time.Delta * (Racing ? RacingSpeed : IdleSpeed);
        for (var bulb = 0; bulb < Node.Children.Count; bulb++)
            Node.Children[bulb].Alpha = MathF.Max(0, MathF.Sin(phase - bulb * MathF.PI / 2));
    }
}
