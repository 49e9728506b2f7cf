namespace OrbitShore.Game.QVBuildUp;

/// <summary>The picture of the object, which the player drags off a build button's card.</summary>
public sealed class BuildButtonDragEvent(BuildButtonEvent baseEvent) : Component, IDragHandler
{
    public readonly BuildButtonEvent baseEvent = baseEvent;

    Vector2 basePosition;

    /// <summary>The build button whose picture the pointer holds.</summary>
    public static BuildButtonEvent? HeldBy(PointerEvent pointer) => pointer.Pressed?.Get<BuildButtonDragEvent>()?.baseEvent;

    // It lies under the pointer, and would hide the target from it.
    public void OnBeginDrag(PointerEvent pointer) => Node.Touchable = false;

    public void OnDrag(PointerEvent pointer) =>
        Node.WorldPosition = BuildUpManager.Instance.UICamera.ScreenToWorld(pointer.Position);

    public void OnEndDrag(PointerEvent pointer) => Return();

    protected override void OnCreate() => (basePosition, Node.Touchable) = (Node.Position, true);

    protected override void OnDisable() => Return();

    void Return() => (Node.Position, Node.Touchable) = (basePosition, true);
}
