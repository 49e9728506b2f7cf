namespace OrbitShore.Engine;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    Vector2 lastPixelScale;

    public Color Color { get; set; } = Color.White;

    /// <summary>The local area it draws in; nothing is drawn while this is off screen.</summary>
    protected internal virtual Rect Bounds => Node.Rect;

    /// <summary>Draws in the node's local coordinates.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Whether it is upright and as large on screen as last frame. Only then is a raster of exactly that size worth making.
    /// Ask once a frame.
    /// </summary>
    private protected bool IsAtRest(Painter painter, Vector2 size)
    {
        (var before, lastPixelScale) = (lastPixelScale, painter.PixelScale * size);
        return painter.IsUpright && (before == lastPixelScale || painter.IsStill || (before == default && painter.IsUnscaled));
    }
}
