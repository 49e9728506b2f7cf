/*
 * Draws a made-up frame of background, bubbles, particles and a dimming layer over and over on a
 * CPU surface, and gives the median time. BenchCommand multiplies that figure by its factors, so a
 * change to what is drawn here moves nearly all of its limits. The images are made once by
 * Gradient, outside the timed loop.
 */
using System.Diagnostics;
using SkiaSharp;

namespace OrbitShore.Pilot;

/// <summary>The yardstick: what this machine takes to draw a busy frame with the drawing library alone and no game.</summary>
static class Floor
{
    /// <summary>
    /// The 154 bubbles make 14 full rows of 11, the height of the board in the aiming scene.
    /// </summary>
    const int Width = 720, Height = 1280, Columns = 11, Bubbles = 154, Particles = 200, BubbleSize = 64, ParticleSize = 32;
    const int WarmUpFrames = 30, Frames = 300;

    /// <summary>The median frame, in milliseconds.</summary>
    public static double Measure()
    {
        SKGraphics.Init();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        using var background = Gradient(new(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque), SKColors.Navy);
        using var bubble = Gradient(new(BubbleSize, BubbleSize), SKColors.Transparent);
        using var particle = Gradient(new(ParticleSize, ParticleSize), SKColors.Transparent);
        using var dimmer = new SKPaint { Color = SKColors.Black.WithAlpha(128) };
        var (canvas, smooth) = (surface.Canvas, new SKSamplingOptions(SKFilterMode.Linear));

        List<Frame> frames = [];
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            // Bubble 12 is in column 1 of row 1, so it lands at x = 72.3 and y = 156.
            for (var i = 0; i < Bubbles; i++)
                canvas.DrawImage(bubble, 8.3f + i % Columns * BubbleSize, 100.6f + i / Columns * 55.4f, smooth);
            for (var i = 0; i < Particles; i++)
            {
                // The size runs from 16 to about 47 pixels and changes with the frame, so
                // particles are drawn scaled.
                var size = ParticleSize * (0.5f + (i + frame) % 50 / 50f);
                canvas.DrawImage(particle, SKRect.Create(i * 37.7f % 670, i * 91.3f % 1230, size, size), smooth);
            }
            canvas.DrawRect(0, 0, Width, Height, dimmer);
            frames.Add(new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, Bytes: 0));
        }
        // The first 30 frames only warm up the code and are cut off before the median is taken.
        return SceneFigures.Of(frames[WarmUpFrames..]).P50Ms;
    }

    static SKImage Gradient(SKImageInfo info, SKColor rim)
    {
        using var surface = SKSurface.Create(info);
        using var shader = SKShader.CreateRadialGradient(new(info.Rect.MidX, info.Rect.MidY), info.Width / 2f,
            [SKColors.White, SKColors.Coral, rim], [0, 0.95f, 1], SKShaderTileMode.Clamp);
        // Src replaces the pixels instead of blending, so a transparent rim is stored as it is.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
