namespace OrbitShore.Game;

/// <summary>Shows a main character each time it is enabled. The figure stays until <see cref="HideMainChar"/>.</summary>
public sealed class MainCharShow : MainCharHolder
{
    public void HideMainChar() => ReturnMainChar();

    protected override void OnEnable() => SpawnMainChar();
}
