namespace OrbitShore.Game;

/// <summary>Turns cells into places on a board and back. The origin is the board's top left corner, and y points up.</summary>
public static class BoardUtils
{
    /// <summary>The sine of 60 degrees: how far rows lie apart, in cells.</summary>
    public const float sinValue = 0.8660254f;

    public static float GetBubbleSize(Node board, int bubbleColCount) => board.Size.X / (bubbleColCount + 0.5f);

    public static float GetBubbleHeightGap(Node board, int bubbleColCount) => GetBubbleSize(board, bubbleColCount) * sinValue;

    /// <summary>A view of the cell takes this rectangle's centre as its position, and its size.</summary>
    public static Rect GetBubbleRect(Node board, int bubbleColCount, BubblePos bubblePos)
    {
        var size = GetBubbleSize(board, bubbleColCount);
        var center = new Vector2(bubblePos.x + (int.IsOddInteger(bubblePos.y) ? 1 : 0.5f), -0.5f - bubblePos.y * sinValue);
        return Rect.Around(center * size, new(size));
    }

    public static float GetBoardHeight(Node board, int bubbleColCount, int bubbleRowCount) =>
        GetBubbleSize(board, bubbleColCount) * (1 + sinValue * (bubbleRowCount - 1));

    /// <summary>The cell that holds a point. Far to the left or below the last row, that is a cell off the board.</summary>
    public static BubblePos GetNearestBubblePos(Node board, int bubbleColCount, Vector2 localPos)
    {
        var (size, gap) = (GetBubbleSize(board, bubbleColCount), GetBubbleHeightGap(board, bubbleColCount));
        var belowFirstRow = -(localPos.Y + size / 2 + gap / 2);
        var row = belowFirstRow < 0 ? 0 : (int)(belowFirstRow / gap) + 1;
        var alongRow = int.IsOddInteger(row) ? localPos.X - size / 2 : localPos.X;
        return new(Math.Min((int)(alongRow / size), bubbleColCount - 1), row);
    }
}
