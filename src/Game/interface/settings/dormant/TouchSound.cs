namespace OrbitShore.Game;

/// <summary>Names a sound for a click, but plays none: buttons make their own.</summary>
public sealed class TouchSound(E_SFX soundKey) : Component, IClickHandler
{
    public E_SFX soundKey { get; } = soundKey;

    public void OnPointerClick(PointerEvent pointer) { }
}
