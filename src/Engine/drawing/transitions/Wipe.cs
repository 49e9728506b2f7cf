using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>A soft line that crosses the screen from the left and leaves the second view behind it.</summary>
public sealed class Wipe(Camera from, Camera to) : CameraTransition(from, to)
{
    /// <summary>The upright strips that the screen is cut into. Each fades as a whole.</summary>
    public int Segments { get; init; } = 120;

    /// <summary>Of the line, as a share of the screen's width.</summary>
    public float Width { get; init; } = 0.2f;

    internal override void Draw(Renderer renderer, SKCanvas surface, SKRect screen)
    {
        renderer.DrawView(From);
        surface.SaveLayer(screen, null);
        renderer.DrawView(To);

        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        var (front, strip) = (Progress * (1 + Width), screen.Width / Segments);
        for (var i = 0; i < Segments; i++)
        {
            var shown = Ease.InOutSine.At((front - (i + 0.5f) / Segments) / Width);
            eraser.Color = Painter.ToPixel(Color.Black.WithAlpha(1 - shown));
            surface.DrawRect(screen.Left + i * strip, screen.Top, strip, screen.Height, eraser);
        }
        surface.Restore();
    }
}
