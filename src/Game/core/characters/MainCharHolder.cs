namespace OrbitShore.Game;

/// <summary>Base of the components that mark where a main character stands: the feet go on the centre of their node.</summary>
public abstract class MainCharHolder : Component
{
    public int MainCharNo { get; set; } = 1;

    /// <summary>"STATIC", "NORMAL", "HAPPY" or "AMAZING"; empty counts as "STATIC".</summary>
    public string Expression { get; set; } = "";

    public Node? MainChar { get; private set; }

    protected void SpawnMainChar() => MainChar = UIManager.Instance.SetMainChar(MainCharNo, Node, Expression, animationNo: 0);

    protected void ReturnMainChar()
    {
        if (MainChar is not null && GamePools.PoolChar is { } pool && pool.IsSpawned(MainChar))
            pool.Despawn(MainChar);
    }
}
