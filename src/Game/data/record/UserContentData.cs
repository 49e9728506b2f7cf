using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>The results of all levels, level 1 first.</summary>
public sealed class UserContentData
{
    public List<UserStageData> userStageData = [];

    /// <summary>The results, grown to hold one for every row of the level table.</summary>
    [JsonIgnore]
    public List<UserStageData> UserStageData
    {
        get
        {
            while (userStageData.Count < SpecDataManager.Instance.LevelCount)
                userStageData.Add(new());
            return userStageData;
        }
    }
}

/// <summary>The results of one level.</summary>
public sealed class UserStageData
{
    public int playCount;
    public int clearCount;
    public int bestScore;
    public int bestStar;
}
