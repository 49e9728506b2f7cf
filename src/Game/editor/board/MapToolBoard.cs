namespace OrbitShore.Game;

/// <summary>The edited level as the content of a scroll view. Only the rows in view have cell views.</summary>
public sealed class MapToolBoard : MonoSingleton<MapToolBoard>
{
    /// <summary>
    /// Holds the cell views of one row, over the whole content. A row of fifty comes and goes as one child of the content,
    /// which keeps the rows drawn from the top down without moving each of thousands of cells among its siblings.
    /// </summary>
    static readonly Template RowTemplate = new("MapToolBoardRow", () => new Node("Row").Stretched());

    readonly List<List<MapToolBubble?>> bubbles = [];

    /// <summary>Whole rows, from the top down.</summary>
    readonly List<MapToolBubble> showedBubbles = [];

    /// <summary>The node of each shown row, from the top down.</summary>
    readonly List<(int Y, Node Row)> showedRows = [];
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
        while (showedRows.Count > 0)
            HideRow(showedRows.Count - 1);
    }

    public void UnActiveBubble(MapToolBubble? view)
    {
        if (view is null)
            return;
        showedBubbles.Remove(view);
        bubbles[view.pos.y][view.pos.x] = null;
        ObjectGenerator.Instance.UnActiveObject(view);
    }

    /// <param name="row">The node of the cell's row.</param>
    public MapToolBubble GenerateMapToolBubble(BubblePos pos, Node row)
    {
        var cell = BoardUtils.GetBubbleRect(RT, Columns, pos);
        var view = bubbles[pos.y][pos.x] = ObjectGenerator.Instance.GenerateObject(mapToolBubblePrefab, row);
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
        while (showedRows is [var top, ..] && top.Y < first)
            HideRow(0);
        for (var y = showedRows is [.., var bottom] ? bottom.Y + 1 : first; y <= last && Columns > 0; y++)
            ShowRow(y, atTop: false);
    }

    void SetList_ScrollUp()
    {
        var (first, last) = (FirstRowInView, LastRowInView);
        while (showedRows is [.., var bottom] && bottom.Y > last)
            HideRow(showedRows.Count - 1);
        for (var y = showedRows is [var top, ..] ? top.Y - 1 : last; y >= first && Columns > 0; y--)
            ShowRow(y, atTop: true);
    }

    void ShowRow(int y, bool atTop)
    {
        // The pool puts a copy's centre at the parent's pivot, here the top left corner.
        var row = ObjectGenerator.Instance.GenerateObject(RowTemplate, RT).Stretched();
        var views = new MapToolBubble[Columns];
        for (var x = 0; x < Columns; x++)
            views[x] = GenerateMapToolBubble(new(x, y), row);
        if (atTop)
            row.SiblingIndex = 0;
        showedRows.Insert(atTop ? 0 : showedRows.Count, (y, row));
        showedBubbles.InsertRange(atTop ? 0 : showedBubbles.Count, views);
    }

    /// <param name="index">The place of a row among the shown rows: the first or the last.</param>
    void HideRow(int index)
    {
        var row = showedRows[index].Row;
        var views = row.Children.Count;
        showedBubbles.RemoveRange(index == 0 ? 0 : showedBubbles.Count - views, views);
        for (var i = views - 1; i >= 0; i--)
        {
            var view = row.Children[i].Require<MapToolBubble>();
            bubbles[view.pos.y][view.pos.x] = null;
            ObjectGenerator.Instance.UnActiveObject(view);
        }
        showedRows.RemoveAt(index);
        ObjectGenerator.Instance.UnActiveObject(row);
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
