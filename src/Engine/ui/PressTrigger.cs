namespace OrbitShore.Engine;

/// <summary>Acts as soon as the pointer goes down on its node.</summary>
public sealed class PressTrigger(Action pressed) : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer) => pressed();

    protected override void OnCreate() => Node.Touchable = true;
}
