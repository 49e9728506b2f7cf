namespace OrbitShore.Game;

/// <summary>The table loader of the older server. The spec tables have taken its place, so it never starts or finishes.</summary>
public sealed partial class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    static readonly RunStatic<bool> isDone = new();

    public static ref bool IsDone => ref isDone.Value;

    public void StartLoadData() { }
}
