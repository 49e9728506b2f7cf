namespace OrbitShore.Game;

/// <summary>Width by height, in cells, of a piece that covers several.</summary>
public enum CellRectSize
{
    Null,
    Size1x2,
    Size2x1,
    Size2x4,
    Size4x2,
    Size3x6,
    Size6x3,
    Size4x8,
    Size8x4,
}
