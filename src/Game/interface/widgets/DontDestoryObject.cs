namespace OrbitShore.Game;

/// <summary>Takes its node out of its scene, so that it outlives it.</summary>
public sealed class DontDestoryObject : Component
{
    protected override void OnStart() => Node.SetParent(App.Current.Root, keepWorldPosition: true);
}
