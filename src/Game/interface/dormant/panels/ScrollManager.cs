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
    Vector2 _currentPos;
    float grabOffset;

    /// <summary>The chosen page.</summary>
    public int _minPanelNum { get; private set; } = 1;

    float StripX
    {
        get => scrollPanel.AnchoredPosition.X;
        set => scrollPanel.AnchoredPosition = scrollPanel.AnchoredPosition.WithX(value);
    }

    public void OnCliCkChangePanel(int idx) => ChangePanel(idx);

    public void ChangePanel(int idx) => ChangeBtn(_minPanelNum = idx);

    public void MoveScroll(int num)
    {
        _minPanelNum = num;
        lineMove();
    }

    public void OnTriggerEventStartDrag() => (_isDragg, _currentPos) = (true, panelList[_minPanelNum].Position);

    public void OnTriggerEventDrag() => StripX = Math.Clamp(StripX, -_panelDistance * (panelList.Length - 1), 0);

    public void OnTriggerEventEndDrag() => _isDragg = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        grabOffset = StripX - pointer.In(Node).X;
        OnTriggerEventStartDrag();
    }

    public void OnDrag(PointerEvent pointer)
    {
        StripX = grabOffset + pointer.In(Node).X;
        OnTriggerEventDrag();
        var marker = center[_currentPos.X > MathF.Abs(StripX) ? 1 : 0].WorldPosition.X;
        ChangePanel(panelList.Index().MinBy(page => MathF.Abs(marker - page.Item.WorldPosition.X)).Index);
        lineMove();
    }

    public void OnEndDrag(PointerEvent pointer) => OnTriggerEventEndDrag();

    protected override void OnStart()
    {
        Node.Touchable = true;
        SetPos();
        ChangeBtn(_minPanelNum);
    }

    protected override void OnUpdate()
    {
        if (!_isDragg)
            StripX = Maths.Lerp(StripX, -_panelDistance * _minPanelNum, Time.Delta * GlideSpeed);
    }

    void SetPos()
    {
        _panelDistance = (int)Node.Size.X;
        foreach (var (i, page) in panelList.Index())
            page.Sized(Node.Size.X, Node.Size.Y).At(Node.Size.X * i, 0);
    }

    void lineMove()
    {
        foreach (var (i, line) in lineList.Index())
        {
            var x = _defaultLinePos[i] + (i < _minPanelNum ? -LineShift : LineShift);
            line.AnchoredPosition = line.AnchoredPosition.WithX(x);
        }
    }

    void ChangeBtn(int idx)
    {
        foreach (var (i, marker) in bottomBtn.Index())
            marker.Active = i == idx;
    }
}
