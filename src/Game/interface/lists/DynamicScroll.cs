namespace OrbitShore.Game;

/// <summary>A list or grid of any length that keeps only the views it can show, plus two lines, and reuses them.</summary>
public partial class DynamicScroll<T> : ScrollView
{
    readonly List<DynamicScrollItem<T>> items = [];
    IReadOnlyList<T>? dataList;
    Node? lastItemRT, firstItemRT;
    float preScrollValue;

    /// <param name="dataList">Stays the caller's; it is not copied.</param>
    /// <param name="itemPrefab">Its root carries a <see cref="DynamicScrollItem{T}"/>.</param>
    /// <param name="lastItem">An extra view after the last record.</param>
    /// <param name="firstItem">An extra view before the first record.</param>
    public void SetScroll(IReadOnlyList<T>? dataList, Template itemPrefab, Template? lastItem = null, Template? firstItem = null)
    {
        if (dataList is null)
            return;

        Clear();
        this.dataList = dataList;
        Measure(itemPrefab.Size, places: dataList.Count + (lastItem is null ? 0 : 1));
        GenerateItem(dataList, itemPrefab, lastItem, firstItem);
        preScrollValue = -0.1f;
        CatchUp();
        DoSnap();
    }

    public void Clear()
    {
        foreach (var view in Views())
            ObjectGenerator.Instance.UnActiveObject(view);
        items.Clear();
        (dataList, lastItemRT, firstItemRT) = (null, null, null);
    }

    public void RefreshAllItem() => items.ForEach(item => item.Refresh());

    public void RefreshItem(int index) => items.Find(item => item.index == index)?.Refresh();

    /// <param name="index">A position among the views, not among the records.</param>
    public DynamicScrollItem<T>? GetScrollItemByIndex(int index) => items.ElementAtOrDefault(index);

    protected override void OnEnable() => RefreshAllItem();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        ShrinkItemOutFocus();
        ItemScrollRefresh();
        DoSnap();
    }

    IEnumerable<Node> Views() => items.Select(item => item.Node).Append(lastItemRT).Append(firstItemRT).OfType<Node>();

    void GenerateItem(IReadOnlyList<T> records, Template itemPrefab, Template? lastItem, Template? firstItem)
    {
        for (var index = 0; index < Math.Min(records.Count, itemCountInContentRect); index++)
        {
            var item = TakeView(itemPrefab, index).Require<DynamicScrollItem<T>>();
            item.SetData(records[index], index, this);
            items.Add(item);
        }
        lastItemRT = lastItem is null ? null : TakeView(lastItem, records.Count);
        firstItemRT = firstItem is null ? null : TakeView(firstItem, -1);
    }

    Node TakeView(Template template, int index)
    {
        var view = ObjectGenerator.Instance.GenerateObject(template, Content).At(Anchor.TopLeft, 0, 0);
        SetItemTransform(view, index);
        return view;
    }

    /// <summary>Brings the views up to date after the content has jumped.</summary>
    void CatchUp()
    {
        OnListStart(doForce: true);
        OnListEnd(doForce: true);
        ShrinkItemOutFocus();
    }

    void ItemScrollRefresh()
    {
        var position = NormalizedPosition;
        if (position == preScrollValue)
            return;

        // The normalised position grows towards the top of a vertical list, but towards the end of a horizontal one.
        if (position > preScrollValue == IsVertical)
            OnListStart(doForce: false);
        else
            OnListEnd(doForce: false);
        preScrollValue = position;
    }

    void OnListStart(bool doForce)
    {
        if (!MayRecycle(doForce))
            return;
        while (items[0].index > 0 && !IsInView(items[^1]))
            Rebind(from: items.Count - 1, to: 0, items[0].index - 1);
    }

    void OnListEnd(bool doForce)
    {
        if (!MayRecycle(doForce))
            return;
        while (items[^1].index < dataList!.Count - 1 && !IsInView(items[0]))
            Rebind(from: 0, to: items.Count - 1, items[^1].index + 1);
    }

    bool MayRecycle(bool doForce)
    {
        if (items.Count == 0 || dataList is not { Count: > 0 })
            return false;
        var isPulledOver = (items[0].index == 0 && preScrollValue < 0)
            || (items[^1].index == dataList.Count - 1 && preScrollValue > 1);
        return doForce || !isPulledOver;
    }

    bool IsInView(Node view) =>
        Rect.Around(view.AnchoredPosition, view.Size * view.Scale).Overlaps(Rect.Around(ViewportCenter, Node.Size));

    void Rebind(int from, int to, int index)
    {
        var item = items[from];
        items.RemoveAt(from);
        items.Insert(to, item);
        SetItemTransform(item, index);
        item.SetData(dataList![index], index, this);
    }
}
