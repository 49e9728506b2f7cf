namespace OrbitShore.Game;

/// <summary>The named pools of the first scene; null where one is absent.</summary>
public static class GamePools
{
    public const string CharPoolName = "CharPool", BuildUpPoolName = "BuildUpPool", UIPoolName = "UIPool";

    /// <summary>Main-character figures.</summary>
    public static Pool? PoolChar => Pool.Named(CharPoolName);

    /// <summary>Task rows and build effects.</summary>
    public static Pool? PoolBuildUp => Pool.Named(BuildUpPoolName);

    /// <summary>Item-gain labels.</summary>
    public static Pool? UIPool => Pool.Named(UIPoolName);
}
