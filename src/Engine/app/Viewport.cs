/*
 * Derives from the window's size the centred rectangle that the game fills; a resize or a turn
 * recomputes it, and the point conversions read the result.
 */
namespace OrbitShore.Engine;

/// <summary>Fits the screen into the window: as large as the allowed shapes permit, centred between bars.</summary>
sealed class Viewport
{
    const float WidestPortrait = 9f / 16, NarrowestPortrait = 9f / 20, LandscapeShape = 16f / 9;

    public int WindowWidth { get; private set; } = 720;
    public int WindowHeight { get; private set; } = 1280;
    public int Width { get; private set; } = 720;
    public int Height { get; private set; } = 1280;
    public int Left => (WindowWidth - Width) / 2;
    public int Top => (WindowHeight - Height) / 2;
    public bool Landscape { get; private set; }

    public void Resize(int width, int height)
    {
        (WindowWidth, WindowHeight) = (Math.Max(1, width), Math.Max(1, height));
        var (narrowest, widest) = Landscape ? (LandscapeShape, LandscapeShape) : (NarrowestPortrait, WidestPortrait);
        // A window too wide loses width here, one too tall loses height on the next line: in
        // portrait, 400 x 1000 gives 400 x 889 with Top at 55.
        Width = Math.Clamp((int)MathF.Round(WindowHeight * widest), 1, WindowWidth);
        Height = Math.Clamp((int)MathF.Round(WindowWidth / narrowest), 1, WindowHeight);
        App.Current.Renderer.FitCanvases();
    }

    public void Turn(bool landscape)
    {
        // Set first, since Resize picks the allowed shapes by it.
        Landscape = landscape;
        Resize(WindowWidth, WindowHeight);
    }

    /// <summary>
    /// Y flips: window height Top becomes Height, and Top + Height becomes 0.
    /// </summary>
    public Vector2 FromWindow(Vector2 point) => new(point.X - Left, Top + Height - point.Y);

    public Vector2 ToWindow(Vector2 point) => new(point.X + Left, Top + Height - point.Y);
}
