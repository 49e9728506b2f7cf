namespace OrbitShore.Game;

/// <summary>A strip of pages, each as wide as this node. Let go after a drag, it glides to the chosen page.</summary>
/// <param name="center">Two markers: the page nearest to one of them is chosen. Which one depends on the way of the drag.</param>
/// <param name="bottomBtn">For each page, the marker that shows it is the chosen one.</param>
/// <param name="lineList">Up to three dividers of the tab bar, which make room for the chosen tab.</param>
public sealed class ScrollManager(Node scrollPanel, Node[] panelList, Node[] center, Node[] bottomBtn, Node[] lineList)
    : Component, IDragHandler
{
    const float GlideSpeed = 7, LineShift = 25;

    static readonly float[] _defaultLinePos = [-180, 0, 180];

    bool _isDragg;
    int _panelDistance;
    float pageXAtDragStart, grabOffset;

    /// <summary>The chosen page.</summary>
    public int _minPanelNum { get; private set; } = 1;

    float StripX
    {
        get => scrollPanel.AnchoredPosition.X;
        set => scrollPanel.AnchoredPosition = scrollPanel.AnchoredPosition.WithX(value);
    }

    public void OnCliCkChangePanel(int idx) => ChangeBtn(_minPanelNum = idx);

    public void MoveScroll(int num)
    {
        _minPanelNum = num;
        foreach (var (i, line) in lineList.Index())
            line.AnchoredPosition = line.AnchoredPosition.WithX(_defaultLinePos[i] + (i < num ? -LineShift : LineShift));
    }

    public void OnBeginDrag(PointerEvent pointer) =>
        (_isDragg, pageXAtDragStart, grabOffset) = (true, panelList[_minPanelNum].Position.X, StripX - pointer.In(Node).X);

    public void OnDrag(PointerEvent pointer)
    {
        StripX = Math.Clamp(grabOffset + pointer.In(Node).X, -_panelDistance * (panelList.Length - 1), 0);
        var marker = center[pageXAtDragStart > MathF.Abs(StripX) ? 1 : 0].WorldPosition.X;
        MoveScroll(panelList.Index().MinBy(page => MathF.Abs(marker - page.Item.WorldPosition.X)).Index);
        ChangeBtn(_minPanelNum);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragg = false;

    protected override void OnStart()
    {
        Node.Touchable = true;
        _panelDistance = (int)Node.Size.X;
        foreach (var (i, page) in panelList.Index())
            page.Sized(Node.Size.X, Node.Size.Y).At(Node.Size.X * i, 0);
        ChangeBtn(_minPanelNum);
    }

    protected override void OnUpdate()
    {
        if (!_isDragg)
            StripX = Maths.Lerp(StripX, -_panelDistance * _minPanelNum, Time.Delta * GlideSpeed);
    }

    void ChangeBtn(int idx)
    {
        foreach (var (i, marker) in bottomBtn.Index())
            marker.Active = i == idx;
    }
}
