namespace OrbitShore.Engine;

/// <summary>The part of the window that shows the game, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    public static int Width => App.Current.Viewport.Width;
    public static int Height => App.Current.Viewport.Height;
    public static Vector2 Size => new(Width, Height);

    public static bool Landscape
    {
        get => App.Current.Viewport.Landscape;
        set
        {
            if (value == Landscape)
                return;
            App.Current.Viewport.Turn(value);
            App.Current.Host.Window.SetLandscape(value);
        }
    }

    /// <summary>Draws everything that is shown into a new opaque picture.</summary>
    public static Sprite Capture() => App.Current.Renderer.Capture(camera: null, Width, Height, blur: 0);

    /// <summary>Where a screen point lies in the window, whose origin is at the top left.</summary>
    public static Vector2 ToWindow(Vector2 point) => App.Current.Viewport.ToWindow(point);
}
