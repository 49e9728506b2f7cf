namespace OrbitShore.Game;

/// <summary>Lets an element draw by its own sort order when it appears while a popup is open.</summary>
public sealed class PopupOverUI(int sortOrder = 1) : Component
{
    Canvas canvas = null!;

    protected override void OnCreate() => canvas = Node.Add(new Canvas { SortOrder = sortOrder });

    protected override void OnEnable() => canvas.OverrideSorting |= PopupManager.Instance.IsActive;
}

/// <summary>Marks a particle effect that belongs above popups. Its place in the tree already sees to that.</summary>
public sealed class PopupOverParticle : Component
{
    public ParticleEmitter? Emitter { get; private set; }

    protected override void OnCreate() => Emitter = Node.Get<ParticleEmitter>();
}
