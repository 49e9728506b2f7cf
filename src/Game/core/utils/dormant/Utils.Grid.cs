using System.Collections.Immutable;
using static OrbitShore.Game.Side;

namespace OrbitShore.Game;

public static partial class Utils
{
    public static readonly ImmutableArray<Side> straightSides = [Top, Bottom, Right, Left];
    public static readonly ImmutableArray<Side> slantedSides = [TopLeft, TopRight, BottomRight, BottomLeft];
    public static readonly ImmutableArray<Side> allSides = [.. straightSides, .. slantedSides];

    public static Side MirrorSide(Side side) => SideAt(-SideOffsetX(side), -SideOffsetY(side));

    public static Side SideHorizontal(Side side) => SideAt(SideOffsetX(side), 0);

    public static Side SideVertical(Side side) => SideAt(0, SideOffsetY(side));

    public static bool IsDiagonalSide(Side side) => side is >= TopRight and <= BottomLeft;

    public static int SideOffsetX(Side side) => side switch
    {
        Right or TopRight or BottomRight => 1,
        Left or TopLeft or BottomLeft => -1,
        _ => 0,
    };

    public static int SideOffsetY(Side side) => side switch
    {
        Top or TopRight or TopLeft => 1,
        Bottom or BottomRight or BottomLeft => -1,
        _ => 0,
    };

    public static CellRectSize GetCellRectSize(int w, int h) =>
        Enum.TryParse($"Size{w}x{h}", out CellRectSize size) ? size : CellRectSize.Null;

    public static int GetCellRectSizeWidth(CellRectSize size) => CellsOf(size).Width;

    public static int GetCellRectSizeHeight(CellRectSize size) => CellsOf(size).Height;

    static Side SideAt(int x, int y) => allSides.FirstOrDefault(side => SideOffsetX(side) == x && SideOffsetY(side) == y);

    static (int Width, int Height) CellsOf(CellRectSize size) =>
        size.ToString() is [.., var width, 'x', var height] ? (width - '0', height - '0') : (0, 0);
}
