namespace OrbitShore.Game;

public sealed partial class PlayerDataManager
{
    public const int DefaultHeartCount = 5;
    public const int MaxHeartCount = 5;
    public const int HeartRefillTimeMin = 30;

    public const string KEY_HEART = "HeartCount";
    public const string KEY_HEART_TIME = "HeartTick";
    public const string KEY_HEART_UNLIMIT_END_TIME = "UnlimitHeartEndTime";

    const int HeartRefillSeconds = HeartRefillTimeMin * 60;

    /// <summary>The end of a period that was never granted, long past whatever the clock says.</summary>
    static readonly DateTime NoUnlimitedHearts = DateTime.UnixEpoch;

    public DateTime UnlimitHeartEndDateTime = NoUnlimitedHearts;

    GuardedInt heartCount;
    long lastHeartTick;

    public int HeartCount => heartCount;

    static long UtcSeconds => Utils.ConvertToTimestamp(Clock.UtcNow);

    /// <param name="autoInc">The hearts come from the refill, whose next period starts now.</param>
    public void IncreaseHeart(int incHeart, bool autoInc = false)
    {
        heartCount = Math.Min(MaxHeartCount, heartCount + incHeart);
        if (autoInc)
            lastHeartTick = UtcSeconds;
        SaveHeartData();
    }

    /// <summary>Starts or extends the period of unlimited hearts, and fills the hearts.</summary>
    public void SetUnlimitHeart(int timeSec)
    {
        UnlimitHeartEndDateTime = (IsUnlimitHeart() ? UnlimitHeartEndDateTime : Clock.Now).AddSeconds(timeSec);
        if (heartCount < MaxHeartCount)
            IncreaseHeart(MaxHeartCount);
        SaveHeartData();
        LocalNotifications.Cancel((int)LocalNotificationID.HeartFull);
    }

    public bool IsUnlimitHeart() => Clock.Now < UnlimitHeartEndDateTime;

    public int GetHeartRemainTimeSec() => (int)Math.Max(0, HeartRefillSeconds - (UtcSeconds - lastHeartTick));

    /// <summary>Credits a heart for each whole refill period that has passed; the rest of a started one is dropped.</summary>
    public void RefreshHeartTime()
    {
        var refilled = (int)((UtcSeconds - lastHeartTick) / HeartRefillSeconds);
        if (refilled <= 0)
            return;

        IncreaseHeart(refilled, autoInc: true);
        if (SceneControlManager.Existing?.CurrentSceneType == SceneType.Lobby)
            SoundSFX.Play(SFXIndex.GetLife);
    }

    public void SaveHeartData()
    {
        Settings.Secure.Set(KEY_HEART, heartCount);
        Settings.Secure.Set(KEY_HEART_TIME, lastHeartTick);
        Settings.Secure.SetTime(KEY_HEART_UNLIMIT_END_TIME, UnlimitHeartEndDateTime);
    }

    void LoadHearts()
    {
        heartCount = Settings.Secure.GetInt(KEY_HEART, DefaultHeartCount);
        // A step in the future means that the clock was set back.
        lastHeartTick = Math.Min(Settings.Secure.GetLong(KEY_HEART_TIME, UtcSeconds), UtcSeconds);
        // A refill saves all heart data, so the unlimited period has to be known before it.
        // Without a grant there is no period, and the next heart save would store one that ends now.
        UnlimitHeartEndDateTime = Settings.Secure.GetTime(KEY_HEART_UNLIMIT_END_TIME, NoUnlimitedHearts);
        RefreshHeartTime();
    }
}
