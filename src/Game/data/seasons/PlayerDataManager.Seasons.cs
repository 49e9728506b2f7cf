/*
 * Keeps the player's season purchases, the special bonus flag and the last event seen in
 * Settings.Secure. LoadSeasonEvent reads the purchases first and, when no event is on, clears them
 * together with the event coins. The array and the flag are the working copy, and changes to them
 * reach the store through SaveSeasonEventPackageBuyInfo.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeySeasonBonus = "IsReceivedSeasonEventSpecialBonus";
    const string KeyPreviousSeason = "KEY_PREV_SEASON_EVENT";

    public readonly bool[] listIsBuyedSeasonEventPackage = new bool[3];
    public bool IsReceivedSeasonEventSpecialBonus;

    public void LoadSeasonEventPackageBuyInfo()
    {
        IsReceivedSeasonEventSpecialBonus = Settings.Secure.GetBool(KeySeasonBonus);
        for (var i = 0; i < listIsBuyedSeasonEventPackage.Length; i++)
            listIsBuyedSeasonEventPackage[i] = Settings.Secure.GetBool(SeasonPackageKey(i));
    }

    public void SaveSeasonEventPackageBuyInfo(bool reset = false)
    {
        if (reset)
        {
            Array.Clear(listIsBuyedSeasonEventPackage);
            IsReceivedSeasonEventSpecialBonus = false;
        }
        foreach (var (i, bought) in listIsBuyedSeasonEventPackage.Index())
            Settings.Secure.Set(SeasonPackageKey(i), bought);
        Settings.Secure.Set(KeySeasonBonus, IsReceivedSeasonEventSpecialBonus);
    }

    /// <summary>True the first time that it is asked during an event.</summary>
    public bool IsNewSeasonEvent()
    {
        // Must be read before the next line overwrites it. Asking while no event is on stores
        // None, which lets the same event count as new when it returns.
        var previous = (SeasonEventType)Settings.Secure.GetInt(KeyPreviousSeason);
        Settings.Secure.Set(KeyPreviousSeason, (int)SeasonEventData.CurrentSeasonEvent);
        return SeasonEventData.IsPlayingSeasonEvent() && SeasonEventData.CurrentSeasonEvent != previous;
    }

    void LoadSeasonEvent()
    {
        LoadSeasonEventPackageBuyInfo();
        if (!SeasonEventData.IsPlayingSeasonEvent())
        {
            // Zeroed before SaveSeasonEventCoinData runs below.
            seasonEventCoin = 0;
            Settings.Secure.Set("FirstSeasonEvent", true);
            SaveSeasonEventPackageBuyInfo(reset: true);
        }
        SaveSeasonEventCoinData();
    }

    /// <summary>
    /// Keys count from 1 and the array from 0, so index 0 is stored under the suffix 1.
    /// </summary>
    static string SeasonPackageKey(int index) => $"SeasonEventPackageBuyChecker_{index + 1}";
}
