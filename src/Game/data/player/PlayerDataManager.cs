/*
 * Brings the player's stored state into memory at start-up and then sets up what depends on it.
 * OnStart loads the settings, applies the sound switches, loads the tables, prepares the
 * notifications and raises OnStartLoadComplete at the end. The setters for rating, sync and user
 * type change a field and its setting together, while SaveOptionSound expects the caller to have
 * changed the switches already. Dispatcher passes on later changes to the subscribers of
 * OnUserStateChange.
 */
namespace OrbitShore.Game;

/// <summary>The player's balances, hearts, counters and switches, loaded at start-up and saved as they change.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public const string KEY_DEVICE_ID = "Device";
    public const string KEY_UID = "Uid";
    public const string KEY_USER_TYPE = "UserType";
    public const string KEY_OPTION_SOUND_BGM = "SoundBGM";
    public const string KEY_OPTION_SOUND_EFFECT = "SoundEffect";
    public const string KEY_SAVE_RATING = "rating";
    public const string KEY_SAVE_FORCESYNC = "ForceSync";

    public int Uid;
    public string UserType = "";
    public bool IsOnSoundBGM = true;
    public bool IsOnSoundEffect = true;
    public int isRating;
    public int isSyncTolocal;
    public bool IsPassLobby;
    public bool IsForceUpdate;

    public delegate void EventPlayerData();

    public delegate void EventChangeState(eUserDataType type);

    public enum eUserDataType
    {
        STARTER_PACK,
    }

    /// <summary>Raised once, from this manager's start: subscribe while the first scene is being created.</summary>
    public event EventPlayerData? OnStartLoadComplete;

    /// <summary>
    /// Raised through Dispatcher, for example by PurchasedStarterPack; the argument tells which
    /// data changed.
    /// </summary>
    public event EventChangeState? OnUserStateChange;

    protected override void OnStart()
    {
        // Loading also writes, for example the login time and the day's ad views, so one
        // transaction groups those changes.
        using (Settings.Transaction())
            LoadStoredSettings();

        // After the transaction, which would hold back the flush that keeps the event from being recorded twice.
        if (!IsFirstPlayer)
            AppEventManager.Instance.CheckAttributionD1();
        // Needs the loaded switches, so it can't move above LoadStoredSettings.
        ApplySoundSwitches();
        ServerDataTable.Instance.LoadTableFromLocalFile();
        SetUpLocalNotifications();
        // Comes last, so that handlers find the settings loaded and the steps above already run.
        OnStartLoadComplete?.Invoke();
    }

    /// <summary>
    /// Stores both switches and applies them to the mixer at once. The mixer takes a mute flag for
    /// effects, hence the negation.
    /// </summary>
    public void SaveOptionSound()
    {
        Settings.Plain.Set(KEY_OPTION_SOUND_BGM, IsOnSoundBGM);
        Settings.Plain.Set(KEY_OPTION_SOUND_EFFECT, IsOnSoundEffect);
        Audio.Mixer.MusicVolume = IsOnSoundBGM ? 1 : 0;
        Audio.Mixer.EffectsMuted = !IsOnSoundEffect;
    }

    public void SetRating(int value) => Settings.Plain.Set(KEY_SAVE_RATING, isRating = value);

    public void SetSyncTolocal(int value) => Settings.Plain.Set(KEY_SAVE_FORCESYNC, isSyncTolocal = value);

    /// <summary>
    /// Flushes at once instead of leaving the new type to a later flush, as SetUserUid does for the
    /// id.
    /// </summary>
    public void SetUserType(string value)
    {
        Settings.Secure.Set(KEY_USER_TYPE, UserType = value);
        Settings.Secure.Flush();
    }

    public void SetFourceUpdate(bool value) => IsForceUpdate = value;

    public void Dispatcher(eUserDataType type) => OnUserStateChange?.Invoke(type);

    /// <summary>
    /// Each load method supplies its own defaults for missing keys. LoadInstallDate must stay in
    /// here, because OnStart reads IsFirstPlayer right afterwards to decide on the attribution
    /// check.
    /// </summary>
    void LoadStoredSettings()
    {
        RecordFirstLaunch();
        Uid = Settings.Secure.GetInt(KEY_UID);
        UserType = Settings.Secure.GetString(KEY_USER_TYPE);
        LoadBalances();
        LoadSeasonEvent();
        LoadHearts();
        LoadPayInfo();
        LoadCurrentLevel();
        LoadLocalScoreAndStarPoint();
        RecordLogin();
        LoadEpisodes();
        LoadEventEpisode();
        LoadPiggyBank();
        LoadStarterPack();
        LoadSpecialOffers();
        LoadADViewByCoinShop();
        LoadStreaks();
        isSyncTolocal = Settings.Plain.GetInt(KEY_SAVE_FORCESYNC);
        isRating = Settings.Plain.GetInt(KEY_SAVE_RATING);
        // A missing number reads as 1, so sound is on until the player turns it off.
        IsOnSoundBGM = Settings.Plain.GetInt(KEY_OPTION_SOUND_BGM, 1) == 1;
        IsOnSoundEffect = Settings.Plain.GetInt(KEY_OPTION_SOUND_EFFECT, 1) == 1;
        LoadInstallDate();
    }

    void ApplySoundSwitches()
    {
        Audio.Mixer.MusicVolume = IsOnSoundBGM ? 1 : 0;
        if (IsOnSoundEffect)
            return;

        // Stops effects that are already playing, then mutes the later ones. When effects are on,
        // the mixer is left as it is.
        Audio.Mixer.StopEffects();
        Audio.Mixer.EffectsMuted = true;
    }

    static void SetUpLocalNotifications()
    {
        const string product = GameConfigValue.ProductName;
        if (!LocalNotifications.IsInitialized)
            LocalNotifications.Initialize(new NotificationChannel("GameChannel", $"{product} Channel", product));
        // Dismissal goes before the new retention notification is set, so that it can't remove
        // that one.
        LocalNotifications.DismissAll();
        UIManager.Instance.SetRetentionLocalNotification();
    }
}
