namespace OrbitShore.Game;

/// <summary>The eight neighbours of a cell in a square grid.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}
