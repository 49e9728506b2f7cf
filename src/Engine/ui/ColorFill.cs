namespace OrbitShore.Engine;

/// <summary>Fills its node's rectangle with its colour: dimmers, fades and bars.</summary>
public sealed class ColorFill : Graphic
{
    protected internal override void Draw(Painter painter) => painter.Fill(Node.Rect, Color);
}
