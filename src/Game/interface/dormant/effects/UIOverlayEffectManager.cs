namespace OrbitShore.Game;

/// <summary>A layer over the whole interface that is switched on for as long as any effect plays on it.</summary>
public sealed class UIOverlayEffectManager : MonoSingleton<UIOverlayEffectManager>
{
    const float FireworksSeconds = 3.2f;

    public Template PrefabEffectRibbonFireworks = new("RibbonFireworks", () => new Node("Poppers",
        Confetti.Popper(degrees: 70).At(-380, -420),
        Confetti.Popper(degrees: 110).At(380, -420)));

    Node posParent = null!;

    public Camera? uiCamera => Camera.Showing(posParent);

    public int showObjCount { get; private set; }

    public void StartEffect()
    {
        showObjCount++;
        Node.Active = true;
    }

    public void EndEffect()
    {
        if (showObjCount > 0 && --showObjCount == 0)
            Node.Active = false;
    }

    public void ShowEffectRibbonFireworks()
    {
        StartEffect();
        Run(RibbonFireworks());
    }

    public void Reset()
    {
        StopRoutines();
        showObjCount = 0;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Holding(posParent = Kit.Screen(Depths.Overlay));
    }

    protected override void OnStart()
    {
        // The call that brought it into being may have started an effect already.
        if (showObjCount == 0)
            Reset();
    }

    IEnumerable<Wait> RibbonFireworks()
    {
        var fireworks = PrefabEffectRibbonFireworks.Spawn(posParent).At(0, 0);
        try
        {
            yield return Wait.Seconds(FireworksSeconds);
        }
        finally
        {
            fireworks.Destroy();
        }
        EndEffect();
    }
}
