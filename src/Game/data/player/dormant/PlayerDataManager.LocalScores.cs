/*
 * Saves the score and stars of each level as two arrays and loads them into dictionaries keyed by
 * level. Levels count from 1 and array places from 0, so SaveByLevel and LoadByLevel must agree on
 * that shift.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyLevelScores = "LvS";
    const string KeyLevelStars = "LvP";

    public Dictionary<int, int> dicPlayedLevelScore = [];
    public Dictionary<int, int> dicPlayedLevelStarPoint = [];

    public void SaveLocalScoreAndStarPoint()
    {
        // Level 0 would give SaveByLevel a negative count, for which Enumerable.Range throws.
        if (CurrentLevelNo <= 0)
            return;

        SaveByLevel(KeyLevelScores, dicPlayedLevelScore);
        SaveByLevel(KeyLevelStars, dicPlayedLevelStarPoint);
        SaveCurrentLevel();
        Settings.Secure.Flush();
    }

    void LoadLocalScoreAndStarPoint()
    {
        dicPlayedLevelScore = LoadByLevel(KeyLevelScores);
        dicPlayedLevelStarPoint = LoadByLevel(KeyLevelStars);
    }

    void SaveByLevel(string key, Dictionary<int, int> values)
    {
        // Takes only the levels below the current one: at level 4 it writes three numbers, with 0
        // for a level that has no value.
        var cleared = Enumerable.Range(1, CurrentLevelNo - 1);
        Settings.Secure.SetRecord(key, cleared.Select(level => values.GetValueOrDefault(level)).ToArray());
    }

    static Dictionary<int, int> LoadByLevel(string key) =>
        (Settings.Secure.GetRecord<int[]>(key) ?? [0]).Index().ToDictionary(entry => entry.Index + 1, entry => entry.Item);
}
