namespace OrbitShore.Game;

/// <summary>Returns its node to the object pool a while after each time it is shown.</summary>
public sealed class DisappearObject(float disappearTime = 1) : Component
{
    protected override void OnEnable() => Run(Disappear());

    IEnumerable<Wait> Disappear()
    {
        yield return Wait.Seconds(disappearTime);
        ObjectGenerator.Instance.UnActiveObject(Node);
    }
}
