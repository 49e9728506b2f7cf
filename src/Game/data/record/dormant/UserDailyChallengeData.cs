namespace OrbitShore.Game;

/// <summary>The player's place in the daily challenge.</summary>
public sealed class UserDailyChallengeData
{
    public int map_set;
    public int currentLevel;
    public bool isDailyChallengeScreenOpen;
}
