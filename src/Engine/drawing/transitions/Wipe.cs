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
        var (front, strip) = (Progress * (1 + Width), screen.Width / Segments);
        var line = screen with
        {
            Left = MathF.Floor(screen.Left + (front - Width) * screen.Width - strip),
            Right = screen.Left + front * screen.Width + strip,
        };
        surface.ResetMatrix();
        DrawPart(From, screen with { Left = line.Left });
        DrawPart(To, screen with { Right = line.Left });

        // A layer is slow, so it is only as wide as the line.
        surface.Save();
        surface.ClipRect(line);
        surface.SaveLayer();
        renderer.DrawView(To, intoLayer: true);

        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        for (var i = 0; i < Segments; i++)
        {
            var shown = Ease.InOutSine.At((front - (i + 0.5f) / Segments) / Width);
            eraser.Color = Painter.ToPixel(Color.Black.WithAlpha(1 - shown));
            surface.DrawRect(screen.Left + i * strip, screen.Top, strip, screen.Height, eraser);
        }
        surface.Restore();
        surface.Restore();

        void DrawPart(Camera camera, SKRect part)
        {
            surface.Save();
            surface.ClipRect(part);
            renderer.DrawView(camera);
            surface.Restore();
        }
    }
}
