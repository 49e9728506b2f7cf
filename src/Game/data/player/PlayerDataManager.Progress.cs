/*
 * Keeps the player's level and episode progress in the secure settings and decides which episode's
 * room is shown after start-up. The load methods fill the fields, and the save methods write them
 * as they stand, so a caller changes the fields first and saves afterwards. SaveCurrentLevel also
 * starts a sync with the server, while SaveCurrentEpisodeNo tags later crash reports with the
 * progress. The restored object list is held as text and searched anew at each question.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    public const string KEY_LEVEL = "LocalGid";
    public const string KEY_HEADER_ALL_CLEAR_LEVEL_TAG = "AllClearedLevel";
    public const string KEY_CURRENT_EPISODE = "CurrentEpisode";
    public const string KEY_CURRENT_EVENT_EPISODE = "CurrentEventEpisode";
    public const string KEY_ALL_CLEARED_EPISODE = "AllClearedEpisode";

    const string KeyPlayingEventEpisode = "IsPlayingEventEpisode";

    /// <summary>The older level counter, which play does not raise: see <see cref="PlayerDataManager_Bubble.GetGID"/>.</summary>
    public int CurrentLevelNo = 1;

    public bool AllLevelCleared;
    public GuardedInt CurrentEpisodeNo = 1;
    public GuardedInt CurrentEventEpisodeNo;

    /// <summary>Every object of the current episode is built.</summary>
    public bool AllClearedEpisode;

    public bool IsPlayingEventEpisode;

    /// <summary>The episode whose room is shown. Not saved.</summary>
    public int PlayingEpisodeNo = 1;

    /// <summary>The indices of the built objects, when they have been restored from a server record.</summary>
    public string? CurrentSavePropList;

    public void SaveCurrentLevel()
    {
        Settings.Secure.Set(KEY_LEVEL, CurrentLevelNo);
        Settings.Secure.Set(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, AllLevelCleared);
        NetworkManager.Instance.SyncUserDataToServer();
    }

    /// <summary>
    /// Writes the episode numbers and both switches together, because LoadEpisodes needs a matching
    /// set to work out PlayingEpisodeNo.
    /// </summary>
    public void SaveCurrentEpisodeNo()
    {
        Settings.Secure.Set(KEY_CURRENT_EPISODE, CurrentEpisodeNo);
        Settings.Secure.Set(KEY_CURRENT_EVENT_EPISODE, CurrentEventEpisodeNo);
        Settings.Secure.Set(KEY_ALL_CLEARED_EPISODE, AllClearedEpisode);
        Settings.Secure.Set(KeyPlayingEventEpisode, IsPlayingEventEpisode);
        Utils.SetCustomKeyForCrashReport("Episode", CurrentEpisodeNo.Value);
        Utils.SetCustomKeyForCrashReport("EventEpisode", CurrentEventEpisodeNo.Value);
        Utils.SetCustomKeyForCrashReport("AllCleared", AllClearedEpisode);
    }

    /// <summary>Whether the restored list names this object, however its numbers are separated.</summary>
    public bool IsEpisodePropSavePoint(int point) =>
        Digits().Matches(CurrentSavePropList ?? "")
            .Any(digits => int.TryParse(digits.ValueSpan, CultureInfo.InvariantCulture, out var number) && number == point);

    /// <summary>
    /// Without digits in the list, IsEpisodePropSavePoint answers false for every object. The
    /// settings are not touched.
    /// </summary>
    public void DeleteSaveProbList() => CurrentSavePropList = "";

    void LoadCurrentLevel()
    {
        CurrentLevelNo = Settings.Secure.GetInt(KEY_LEVEL, 1);
        AllLevelCleared = Settings.Secure.GetBool(KEY_HEADER_ALL_CLEAR_LEVEL_TAG);
    }

    void LoadEpisodes()
    {
        CurrentEpisodeNo = Settings.Secure.GetInt(KEY_CURRENT_EPISODE, 1);
        CurrentEventEpisodeNo = Settings.Secure.GetInt(KEY_CURRENT_EVENT_EPISODE);
        AllClearedEpisode = Settings.Secure.GetBool(KEY_ALL_CLEARED_EPISODE);
        IsPlayingEventEpisode = Settings.Secure.GetBool(KeyPlayingEventEpisode);
        // Must come after the reads above. With the event switch on, event episode 2 and normal
        // episode 7, the room shown is that of 2; with it off, that of 7.
        PlayingEpisodeNo = IsPlayingEventEpisode ? CurrentEventEpisodeNo : CurrentEpisodeNo;
    }

    /// <summary>
    /// Takes whole runs of digits, so "3,12" gives 3 and 12 but not 1. A run too large for an int
    /// fails to parse and is passed over.
    /// </summary>
    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
