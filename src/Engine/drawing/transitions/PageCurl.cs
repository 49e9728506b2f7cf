using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Rolls the first view back like a page, and shows the second beneath it.</summary>
public sealed class PageCurl(Camera from, Camera to) : CameraTransition(from, to)
{
    /// <summary>How far the roll's shadow falls, in radii.</summary>
    const float ShadowLength = 4;

    static readonly SKColor[] Shadow = [new(10, 10, 40, 150), new(10, 10, 40, 0)];
    static readonly SKColor[] Paper = [new(236, 224, 200), new(255, 252, 242), new(232, 216, 186), new(150, 126, 96)];
    static readonly float[] PaperStops = [0, 0.7f, 0.88f, 1];

    /// <summary>The way the roll travels, in degrees counter-clockwise from the right.</summary>
    public float Angle { get; init; } = 180;

    /// <summary>Of the roll, as a share of the screen's width.</summary>
    public float Radius { get; init; } = 0.04f;

    internal override void Draw(Renderer renderer, SKCanvas surface, SKRect screen)
    {
        // In the roll's space the page is lifted from the far end of the x axis, and the roll is an upright band.
        var rollSpace = SKMatrix.CreateRotationDegrees(180 - Angle)
            .PostConcat(SKMatrix.CreateTranslation(screen.MidX, screen.MidY));
        var page = rollSpace.Invert().MapRect(screen);
        var radius = Radius * screen.Width;
        var crest = float.Lerp(page.Right + radius, page.Left - radius * ShadowLength, Progress);

        renderer.DrawView(To);
        surface.Save();
        surface.SetMatrix(rollSpace);
        using (var shadow = Gradient(crest, crest + radius * ShadowLength, Shadow, null))
        {
            shadow.Color = Painter.ToPixel(Color.White.WithAlpha(Progress * 10));
            surface.DrawRect(page with { Left = crest - 1, Right = crest + radius * ShadowLength }, shadow);
        }
        surface.ClipRect(page with { Right = MathF.Max(page.Left, crest) }, antialias: true);
        renderer.DrawView(From);
        DrawFlap(surface, screen, rollSpace, crest, radius);
        surface.Restore();
    }

    /// <summary>The lifted part lies face down: the page mirrored, less the paper that goes round the roll.</summary>
    static void DrawFlap(SKCanvas surface, SKRect screen, SKMatrix rollSpace, float crest, float radius)
    {
        var mirror = SKMatrix.CreateScale(-1, 1, crest - radius + MathF.PI * radius / 2, 0);
        using var outline = new SKPathBuilder();
        outline.AddRect(screen);
        using var flap = outline.Detach();
        flap.Transform(rollSpace.Invert().PostConcat(mirror));

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);
        using var shadow = new SKPaint { Color = Shadow[0], MaskFilter = blur };
        using var paper = Gradient(crest - radius * 6, crest, Paper, PaperStops);
        surface.SetMatrix(rollSpace);
        surface.DrawPath(flap, shadow);
        surface.DrawPath(flap, paper);
    }

    static SKPaint Gradient(float left, float right, SKColor[] colors, float[]? stops)
    {
        using var shader = SKShader.CreateLinearGradient(new(left, 0), new(right, 0), colors, stops, SKShaderTileMode.Clamp);
        return new() { Shader = shader, IsAntialias = true };
    }
}
