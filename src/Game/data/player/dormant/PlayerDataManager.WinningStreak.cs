/*
 * Counts the winning streak up to three and looks up the matching move count in the server table.
 * Increases and the lookup depend on the event being enabled and the level being reached, while a
 * reset or restore works at any time. Changes go through SetWinningStreak, which keeps the field
 * and the setting equal.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyWinningStreak = "WinningStreakCount";
    const int MaxWinningStreak = 3;

    public static readonly IReadOnlyList<int> WinningStreakRewardBuffId = [4, 5, 6];

    public int lastLevelStreakFailCount;

    int winningStreakCount;
    /// <summary>
    /// Held in memory only, so after a restart a restore gives 0 until another reset has filled it.
    /// </summary>
    int backupWinningStreakCount;

    public int WinningStreakCount => winningStreakCount;

    public bool IsEnableWinningStreakEvent() =>
        ServerDataTable.Instance is { WinningStreakEventEnabled: true } table
        && CurrentLevelNo >= table.WinningStreakEventStartLevel;

    public void IncreaseWinningStreakCount()
    {
        if (IsEnableWinningStreakEvent())
            SetWinningStreak(Math.Min(winningStreakCount + 1, MaxWinningStreak));
    }

    public void ResetWinningStreakCount()
    {
        // Has to be taken before the count is cleared. A second reset without a restore between
        // them replaces the backup with 0.
        backupWinningStreakCount = winningStreakCount;
        SetWinningStreak(0);
    }

    public void RestoreWinningStreakCount() => SetWinningStreak(backupWinningStreakCount);

    /// <summary>
    /// A streak of 0, or an event that isn't enabled, gives 0.
    /// </summary>
    public int GetWinningStreakDecreaseMoveCount() => (IsEnableWinningStreakEvent(), winningStreakCount) switch
    {
        (true, 1) => ServerDataTable.Instance.WinningStreakEventDecreaseMoveCount_1,
        (true, 2) => ServerDataTable.Instance.WinningStreakEventDecreaseMoveCount_2,
        (true, 3) => ServerDataTable.Instance.WinningStreakEventDecreaseMoveCount_3,
        _ => 0,
    };

    void SetWinningStreak(int count) => Settings.Secure.Set(KeyWinningStreak, winningStreakCount = count);

    void LoadStreaks()
    {
        winningStreakCount = Settings.Secure.GetInt(KeyWinningStreak);
        lastLevelStreakFailCount = Settings.Secure.GetInt("lastLevelStreakFailCount");
    }
}
