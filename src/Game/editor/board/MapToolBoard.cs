namespace OrbitShore.Game;

/// <summary>The edited level as the content of a scroll view. Only the rows in view have cell views.</summary>
public sealed class MapToolBoard : MonoSingleton<MapToolBoard>
{
    readonly List<List<MapToolBubble?>> bubbles = [];

    /// <summary>Whole rows, from the top down.</summary>
    readonly List<MapToolBubble> showedBubbles = [];
    readonly Template<MapToolBubble> mapToolBubblePrefab = MapToolBubble.Template;
    float contentOriginHeight, prevPanelPos;
    StageData? stageData;

    /// <summary>Where in the scroll view the painting pointer was a frame ago.</summary>
    Vector2? strokePoint;

    public Node RT => Node;

    public float ScrollOffset => RT.AnchoredPosition.Y;

    int Columns => stageData?.boardWidth ?? 0;

    float CellSize => BoardUtils.GetBubbleSize(RT, Columns);

    float RowPitch => BoardUtils.GetBubbleHeightGap(RT, Columns);

    int FirstRowInView => Math.Max(0, (int)MathF.Floor((ScrollOffset - CellSize) / RowPitch) + 1);

    int LastRowInView => Math.Min(bubbles.Count - 1, (int)((ScrollOffset + contentOriginHeight) / RowPitch));

    public void SetBoard(StageData stageData)
    {
        this.stageData?.CellWritten -= SetBubble;
        this.stageData = stageData;
        stageData.CellWritten += SetBubble;

        RT.Size = RT.Size.WithY(BoardUtils.GetBoardHeight(RT, Columns, stageData.boardHeight));
        prevPanelPos = Math.Clamp(ScrollOffset, 0, MathF.Max(0, RT.Size.Y - contentOriginHeight));
        RT.AnchoredPosition = RT.AnchoredPosition.WithY(prevPanelPos);
        SetBubblesList();
        BubbleScrollInit();
    }

    public void SetBubblesList() =>
        bubbles.Resize(Columns, stageData?.boardHeight ?? 0, pos => UnActiveBubble(bubbles.Cell(pos)));

    /// <summary>A cell out of view is left alone; it is read from the level when it scrolls in.</summary>
    public void SetBubble(Bubble? bubble, BubblePos pos) => bubbles.Cell(pos)?.SetData(bubble, pos);

    public void BubbleScrollInit()
    {
        ClearBubble();
        SetList_ScrollDown();
    }

    public void ClearBubble()
    {
        while (showedBubbles.Count > 0)
            UnActiveBubble(showedBubbles[0]);
    }

    public void UnActiveBubble(MapToolBubble? view)
    {
        if (view is null)
            return;
        showedBubbles.Remove(view);
        bubbles[view.pos.y][view.pos.x] = null;
        ObjectGenerator.Instance.UnActiveObject(view);
    }

    public MapToolBubble GenerateMapToolBubble(BubblePos pos)
    {
        var cell = BoardUtils.GetBubbleRect(RT, Columns, pos);
        var view = bubbles[pos.y][pos.x] = ObjectGenerator.Instance.GenerateObject(mapToolBubblePrefab, RT);
        view.At(Anchor.TopLeft, cell.Center.X, cell.Center.Y).Sized(cell.Width).SetData(stageData?.bubbles.Cell(pos), pos);
        return view;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contentOriginHeight = RT.Size.Y;
    }

    // Late, so that the rows are there in the very frame in which the wheel or the bar has moved the content.
    protected override void OnLateUpdate()
    {
        if (ScrollOffset > prevPanelPos)
            SetList_ScrollDown();
        else if (ScrollOffset < prevPanelPos)
            SetList_ScrollUp();
        prevPanelPos = ScrollOffset;
        FollowStroke();
    }

    protected override void OnDestroy() => stageData?.CellWritten -= SetBubble;

    void SetList_ScrollDown()
    {
        var (first, last) = (FirstRowInView, LastRowInView);
        while (showedBubbles is [var top, ..] && top.pos.y < first)
            UnActiveBubble(top);
        for (var y = showedBubbles is [.., var bottom] ? bottom.pos.y + 1 : first; y <= last; y++)
            ShowRow(y, showedBubbles.Count);
    }

    void SetList_ScrollUp()
    {
        var (first, last) = (FirstRowInView, LastRowInView);
        while (showedBubbles is [.., var bottom] && bottom.pos.y > last)
            UnActiveBubble(bottom);
        for (var y = showedBubbles is [var top, ..] ? top.pos.y - 1 : last; y >= first; y--)
            ShowRow(y, 0);
    }

    void ShowRow(int y, int index)
    {
        for (var x = 0; x < Columns; x++)
        {
            var view = GenerateMapToolBubble(new(x, y));
            view.RT.SiblingIndex = index + x;
            showedBubbles.Insert(index + x, view);
        }
    }

    /// <summary>A quick hand crosses several cells between two frames, and only the last of them hears it enter.</summary>
    void FollowStroke()
    {
        var editor = MapToolManager.Instance;
        if (strokePoint is null && !editor.IsEditingBubble)
            return;
        var to = new PointerEvent(Input.PointerPosition, default, null).In(RT) + RT.AnchoredPosition;
        var from = strokePoint ?? to;
        strokePoint = editor.IsEditingBubble ? to : null;

        var steps = (int)(Vector2.Distance(from, to) / (CellSize / 3));
        for (var step = 1; step <= steps; step++)
        {
            var inView = Vector2.Lerp(from, to, step / (steps + 1f));
            var point = inView - RT.AnchoredPosition;
            if (inView.Y <= 0 && inView.Y >= -contentOriginHeight
                && bubbles.Cell(BoardUtils.GetNearestBubblePos(RT, Columns, point)) is { } view
                && view.Covers(point - view.RT.AnchoredPosition))
                editor.SetBubble(view.pos);
        }
    }
}
