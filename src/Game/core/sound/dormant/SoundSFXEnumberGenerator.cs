namespace OrbitShore.Game;

/// <summary>Marks a node with the name of a kind of sound; it does nothing while the game runs.</summary>
public sealed class SoundSFXEnumberGenerator : Component
{
    public string SoundType = "";

    protected override void OnStart() { }

    protected override void OnUpdate() { }
}
