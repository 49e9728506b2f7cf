namespace OrbitShore.Game;

/// <summary>The levels that the player is asked to rate.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];
    public List<int> listUserRatedLevel = [];

    /// <summary>True once for each listed level.</summary>
    public bool AskLevelRating(int level)
    {
        if (!IsEnableUserLevelRating || !ListRatingLevel.Contains(level) || listUserRatedLevel.Contains(level))
            return false;
        listUserRatedLevel.Add(level);
        return true;
    }
}
