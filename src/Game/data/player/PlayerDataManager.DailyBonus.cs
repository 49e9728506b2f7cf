/*
 * Tracks when the free daily spin was last taken and whether the daily ad can be played, both kept
 * in secure settings. LoadLastDailyBonusDate restores the date, IsFreeSpinDue tests it, and
 * SetDailyBonusReceived stores a new one and syncs it to the server.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyLastDailyBonus = "LastDailyBonus";
    const string KeyDailyAd = "IsDailyADPlayabled";

    /// <summary>When the free spin was last taken; any day before today counts as yesterday.</summary>
    public DateTime lastRecvDailyBonusDateTime;

    public bool IsDailyADPlayabled = true;

    public bool IsFreeSpinDue => AppEventCommonParameters.IsDifferentDay(lastRecvDailyBonusDateTime);

    public void LoadIsDailyADPlayabled() => IsDailyADPlayabled = Settings.Secure.GetBool(KeyDailyAd, true);

    public void SetIsDailyADPlayabled(bool value) => Settings.Secure.Set(KeyDailyAd, IsDailyADPlayabled = value);

    public void LoadLastDailyBonusDate()
    {
        // Yesterday is set first, so the spin is due if the date is missing, unreadable or from
        // another day; only a date from today replaces it.
        lastRecvDailyBonusDateTime = Clock.Now.AddDays(-1);
        if (StoredDate.Read(Settings.Secure.GetString(KeyLastDailyBonus)) is not { } received)
            return;

        // A new day also makes the daily ad playable again.
        if (AppEventCommonParameters.IsDifferentDay(received))
            SetIsDailyADPlayabled(true);
        else
            lastRecvDailyBonusDateTime = received;
    }

    public void SetDailyBonusReceived()
    {
        lastRecvDailyBonusDateTime = Clock.Now;
        Settings.Secure.Set(KeyLastDailyBonus, StoredDate.Write(lastRecvDailyBonusDateTime));
        SetIsDailyADPlayabled(true);
        NetworkManager.Instance.SyncUserDataToServer();
    }
}
