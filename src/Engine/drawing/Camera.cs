namespace OrbitShore.Engine;

/// <summary>An orthographic view of the world, centred on its node. Cameras draw in order of depth, the deepest last.</summary>
public sealed class Camera : Component
{
    float size = 6.4f;

    public float Depth { get; set; }

    /// <summary>When set, the view shows this far to each side and <see cref="Size"/> follows the screen's shape.</summary>
    public float? HalfWidth { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get => HalfWidth is { } half ? half * Screen.Height / Screen.Width : size;
        set => (size, HalfWidth) = (value, null);
    }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, new Vector2((float)Screen.Width / Screen.Height, 1) * 2 * Size);

    /// <summary>While set, this draws the view in place of the camera.</summary>
    internal CameraTransition? Transition { get; set; }

    /// <summary>The camera through which a node is seen.</summary>
    public static Camera? Showing(Node node) => node.GetAbove<Canvas>()?.Camera;

    /// <summary>Viewport points are fractions of the screen, from the bottom left.</summary>
    public Vector2 ViewportToWorld(Vector2 point) => View.Min + point * View.Size;

    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / Screen.Size);

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * Screen.Size;

    /// <summary>Draws this camera's view alone into a new opaque picture.</summary>
    /// <param name="blur">The blur's radius, in pixels of the picture.</param>
    public Sprite Capture(int width, int height, float blur = 0) => App.Current.Renderer.Capture(this, width, height, blur);

    /// <summary>From the world to the pixels of a surface, whose y points down.</summary>
    internal Matrix3x2 Projection(Vector2 pixels)
    {
        var view = View;
        return Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height);
    }
}
