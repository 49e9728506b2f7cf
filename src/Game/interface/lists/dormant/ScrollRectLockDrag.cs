namespace OrbitShore.Game;

/// <summary>A scroll view that only the wheel and code can move.</summary>
public sealed class ScrollRectLockDrag : ScrollView
{
    public override void OnBeginDrag(PointerEvent pointer) { }

    public override void OnDrag(PointerEvent pointer) { }

    public override void OnEndDrag(PointerEvent pointer) { }
}
