/*
 * Draws texts into a bitmap without a window. A test passes a Text to Show, calls Frame to step
 * and draw the app, then reads Pixels.
 */
using System.Globalization;
using SkiaSharp;

namespace OrbitShore.Tests;

/// <summary>An app in a chosen language with one empty canvas to put texts on.</summary>
sealed class TextStage : IDisposable
{
    readonly ScratchFolder data = new();
    readonly App app;
    readonly Node canvas;
    readonly SKCanvas surface;

    public TextStage(string culture = "en-US", int width = 720, int height = 1280)
    {
        app = new App(new Host { Persistent = data, Window = null!, Culture = new CultureInfo(culture) });
        app.Resize(width, height);
        var camera = new Camera();
        canvas = new Canvas(camera).With(new CanvasScaler());
        app.Root.Holding(camera, canvas);
        Pixels = new SKBitmap(width, height);
        surface = new SKCanvas(Pixels);
    }

    public SKBitmap Pixels { get; }

    public Text Show(Text text)
    {
        canvas.Holding(text);
        return text;
    }

    public void Frame()
    {
        // The step comes first, so that the drawing shows the state after this frame's updates.
        app.Step(1 / 60f);
        app.Draw(surface);
    }

    public void Dispose()
    {
        // The app goes before the folder that holds its data, and the canvas before the bitmap it
        // draws into.
        app.Dispose();
        surface.Dispose();
        Pixels.Dispose();
        data.Dispose();
    }
}
