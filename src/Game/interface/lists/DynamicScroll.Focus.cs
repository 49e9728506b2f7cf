namespace OrbitShore.Game;

// Bringing an item into view, and making the one in the middle stand out.
public partial class DynamicScroll<T>
{
    const float SnapSpeed = 400, SnapSeconds = 0.5f;

    /// <summary>Views shrink away from the middle, to <see cref="minShrinkSize"/> at the viewport's edge.</summary>
    public bool shrinkItemOutFocus;
    public float minShrinkSize;

    /// <summary>When a fling slows down, the nearest item glides to the middle.</summary>
    public bool snapItemToCenter;

    Tween? snapTween;
    bool readyToSnap;
    int snapSelectItem;

    /// <summary>The index of the record that was last scrolled or snapped to.</summary>
    public int GetSelectedItem() => snapSelectItem;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        snapTween?.Stop();

        // A snap left over from the last fling would pull the list from under the finger.
        readyToSnap = false;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        readyToSnap = snapItemToCenter;
    }

    public virtual void SnapItem()
    {
        var candidates = items.Select(item => item.index).Concat(lastItemRT is null ? [] : [dataList!.Count]);
        snapSelectItem = candidates.DefaultIfEmpty(-1).MinBy(index => Vector2.Distance(GetItemPosition(index), ViewportCenter));
        MoveScrollByIndex(snapSelectItem, isAnimation: true, SnapSeconds, MoveScrollIndexType.Center);
        readyToSnap = false;
    }

    /// <param name="index">Of a record; one past the last means the trailing view.</param>
    public virtual void MoveScrollByIndex(int index, bool isAnimation, float duration, MoveScrollIndexType moveScrollIndexType)
    {
        if (dataList is null || index < 0 || index > dataList.Count)
            return;

        var (item, viewport) = (Along(itemSize), Along(Node.Size));
        var (leading, trailing) =
            IsVertical ? (resultPadding_Top, resultPadding_Bottom) : (resultPadding_Left, resultPadding_Right);
        var depthInViewport = moveScrollIndexType switch
        {
            MoveScrollIndexType.First => leading + item / 2,
            MoveScrollIndexType.Last => viewport - trailing - item / 2,
            _ => viewport / 2,
        };
        var offset = Math.Clamp(MathF.Abs(Along(GetItemPosition(index))) - depthInViewport, 0, Range);
        var goal = IsVertical ? Content.AnchoredPosition.WithY(offset) : Content.AnchoredPosition.WithX(-offset);

        StopMovement();
        snapTween?.Stop();
        if (isAnimation)
            snapTween = Content.MoveAnchoredTo(goal, duration, Ease.OutCubic);
        else
            Content.AnchoredPosition = goal;
        CatchUp();
        snapSelectItem = index;
    }

    public void MoveScrollByGoalPos(Vector2 goalPos)
    {
        Content.AnchoredPosition = goalPos;
        CatchUp();
    }

    void DoSnap()
    {
        if (snapItemToCenter && readyToSnap && Velocity.Length() < SnapSpeed)
            SnapItem();
    }

    void ShrinkItemOutFocus()
    {
        if (!shrinkItemOutFocus || NormalizedPosition == preScrollValue)
            return;
        foreach (var item in items)
            Shrink(item.Node);
        Shrink(lastItemRT);
        Shrink(firstItemRT);
    }

    void Shrink(Node? view)
    {
        if (view is null)
            return;
        var distance = MathF.Abs(Along(view.AnchoredPosition - ViewportCenter));
        view.Scale = new(Maths.Lerp(minShrinkSize, 1, 1 - distance / (Along(Node.Size) / 2)));
    }
}
