namespace OrbitShore.Engine;

/// <summary>The two folders that a game may touch.</summary>
public static class Files
{
    public static Folder Persistent => App.Current.Host.Persistent;
    public static Folder Shipped => App.Current.Host.Shipped;
}
