/*
 * Spends hearts and keeps the day on which the two-hour product was bought. DecreaseHeart updates
 * the refill clock and the count first, since the saving, the events and the notification time all
 * depend on them.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    const string KeyHeartChargeDay = "HeartChargePackDayOfYear";

    public void DecreaseHeart(AppEventManager.PlayerAction playerAction, int gid)
    {
        if (heartCount <= 0 || IsUnlimitHeart())
            return;

        // The refill clock starts only when leaving a full stock. Below that a refill is already
        // running, and a restart would lose the time it has gained.
        if (heartCount >= MaxHeartCount)
            lastHeartTick = UtcSeconds;
        heartCount -= 1;
        SaveHeartData();

        AppEventManager.Instance.SendAppEventHeartConsumed(playerAction, gid);
        if (heartCount == 0)
            AppEventManager.Instance.SendAppEventHeartNoMoreHearts(gid);

        // The rest of the running refill plus a whole period for each further heart: with a
        // maximum of 5 and 3 left, that is one more period.
        var untilFull = GetHeartRemainTimeSec() + (HeartRefillSeconds * (MaxHeartCount - 1 - heartCount));
        UIManager.Instance.SetLocalNotification(
            LocalNotificationID.HeartFull,
            LocalizingStringManager.Instance.GetLangValue("JW_LOCAL_PUSH_HEART_FULL_TITLE"),
            LocalizingStringManager.Instance.GetLangValue("JW_LOCAL_PUSH_HEART_FULL_DESC"),
            Clock.Now.AddSeconds(untilFull),
            reschedule: false);
    }

    /// <summary>The two-hour product is sold once a day.</summary>
    public bool CanBuyHeartCharge2HourProduct() =>
        Settings.Secure.GetInt(KeyHeartChargeDay, Clock.Now.DayOfYear - 2) != Clock.Now.DayOfYear;

    /// <summary>
    /// A missing day reads as two days ago, so the product can be bought.
    /// </summary>
    public void SetBuyHeartCharge2HourProduct() => Settings.Secure.Set(KeyHeartChargeDay, Clock.Now.DayOfYear);
}
