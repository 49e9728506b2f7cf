namespace OrbitShore.Game;

// "Along" is the direction of scrolling and "across" the other one. Items are placed from the content's top left corner.
public partial class DynamicScroll<T>
{
    public ScrollStartPos contentStartPos;

    /// <summary>Items side by side in one line; worked out from the viewport with <see cref="setAutoItemCount"/>.</summary>
    public int itemCountInLine = 1;
    public bool setAutoItemCount;

    /// <summary>Items may grow beyond their template to fill a line.</summary>
    public bool fillItemSize;

    // A ratio is the share of the viewport from one item's centre to the next.
    public bool spacingByViewportSize_X, spacingByViewportSize_Y;
    public float spacing_X, spacing_Y, spacingRatio_X, spacingRatio_Y;

    // A ratio is the share of the viewport from its edge to the nearest item's centre.
    public bool paddingByViewportSize;
    public float padding_top, padding_bottom, padding_left, padding_right;
    public float padding_top_ratio, padding_bottom_ratio, padding_left_ratio, padding_right_ratio;

    Vector2 itemSize;
    int itemCountInContentRect, lineCount;
    float resultSpacing_X, resultSpacing_Y;
    float resultPadding_Top, resultPadding_Bottom, resultPadding_Left, resultPadding_Right;

    public ScrollType scrollType
    {
        get => IsVertical ? ScrollType.Vertical : ScrollType.Horizontal;
        set => Axis = value == ScrollType.Vertical ? Axis.Vertical : Axis.Horizontal;
    }

    bool IsVertical => Axis == Axis.Vertical;

    Vector2 Spacing => new(resultSpacing_X, resultSpacing_Y);

    Vector2 BothPaddings => new(resultPadding_Left + resultPadding_Right, resultPadding_Top + resultPadding_Bottom);

    /// <summary>The middle of the viewport, measured like the items.</summary>
    Vector2 ViewportCenter => new Vector2(Node.Size.X, -Node.Size.Y) / 2 - Content.AnchoredPosition;

    float Along(Vector2 vector) => IsVertical ? vector.Y : vector.X;

    float Across(Vector2 vector) => IsVertical ? vector.X : vector.Y;

    Vector2 Extents(float along, float across) => IsVertical ? new(across, along) : new(along, across);

    void Measure(Vector2 templateSize, int places)
    {
        itemSize = templateSize;
        if (setAutoItemCount)
            SetAutoItemCount();
        lineCount = (places + itemCountInLine - 1) / itemCountInLine;
        itemCountInContentRect = itemCountInLine * ((int)(Along(Node.Size) / Along(itemSize)) + 2);
        SetPadding();
        SetSpacing();
        SetItemSize();
        SetContentSizeAndPos();
    }

    // Items that would fill a line exactly leave no room for spacing, so then it holds one fewer.
    void SetAutoItemCount() => itemCountInLine = Math.Max(1, (int)MathF.Ceiling(Across(Node.Size) / Across(itemSize)) - 1);

    void SetPadding()
    {
        float Padding(float plain, float ratio, float viewport, float item) =>
            paddingByViewportSize ? MathF.Max(0, viewport * ratio - item / 2) : plain;

        resultPadding_Top = Padding(padding_top, padding_top_ratio, Node.Size.Y, itemSize.Y);
        resultPadding_Bottom = Padding(padding_bottom, padding_bottom_ratio, Node.Size.Y, itemSize.Y);
        resultPadding_Left = Padding(padding_left, padding_left_ratio, Node.Size.X, itemSize.X);
        resultPadding_Right = Padding(padding_right, padding_right_ratio, Node.Size.X, itemSize.X);
    }

    void SetSpacing()
    {
        resultSpacing_X = spacingByViewportSize_X ? Node.Size.X * spacingRatio_X - itemSize.X : spacing_X;
        resultSpacing_Y = spacingByViewportSize_Y ? Node.Size.Y * spacingRatio_Y - itemSize.Y : spacing_Y;
    }

    void SetItemSize()
    {
        var room = Across(Node.Size - Spacing * (itemCountInLine - 1) - BothPaddings) / itemCountInLine;
        itemSize = Extents(Along(itemSize), fillItemSize ? room : MathF.Min(room, Across(itemSize)));
    }

    void SetContentSizeAndPos()
    {
        Content.AnchorMin = IsVertical ? Anchor.TopLeft : Anchor.BottomLeft;
        Content.AnchorMax = IsVertical ? Anchor.TopRight : Anchor.TopLeft;
        Content.SizeDelta = Extents(Along(itemSize * lineCount + Spacing * (lineCount - 1) + BothPaddings), 0);
        Content.Pivoted(Anchor.TopLeft).At(0, 0);
        Offset = contentStartPos switch
        {
            ScrollStartPos.Center => Range / 2,
            ScrollStartPos.End => Range,
            _ => 0,
        };
    }

    Vector2 GetItemPosition(int index)
    {
        var (line, place) = Math.DivRem(index, itemCountInLine);
        var center = Extents(line, place) * (itemSize + Spacing) + itemSize / 2;
        return new(resultPadding_Left + center.X, -resultPadding_Top - center.Y);
    }

    void SetItemTransform(Node view, int index) => (view.Size, view.AnchoredPosition) = (itemSize, GetItemPosition(index));
}
