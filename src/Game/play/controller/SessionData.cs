namespace OrbitShore.Game;

/// <summary>Levels started and cleared since the game was launched.</summary>
public static class SessionData
{
    static readonly RunStatic<int> Plays = new(), Clears = new();

    public static ref int playCount => ref Plays.Value;

    public static ref int clearCount => ref Clears.Value;
}
