/*
 * Connects the two sound switches to the player's stored options. A toggle handler writes the
 * inverted value to the player data, then Apply saves it, flushes the settings and redraws the
 * switches from what is stored. OnEnable redraws them too, so changes made elsewhere show when the
 * panel is next enabled.
 */
namespace OrbitShore.Game;

/// <summary>The sound switches and the small print of the settings. A toggle that is on means muted.</summary>
public sealed partial class SettingsPanel : Component
{
    Toggle ToggleSoundBGMButton = null!, ToggleSoundEffectButton = null!;
    Node musicRow = null!, effectsRow = null!;
    Text deviceID = null!, DebugBuildVersion = null!;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// A row without a child named "icon" is left alone.
    /// </summary>
    public static void SetImageChange(Node obj, bool on) => obj.Find("icon")?.Active = on;

    public static void OnPressTitle()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Device.Quit();
    }

    public static void OnPressCopyToClipboard()
    {
        Device.Clipboard = $"Uid : {Player.Uid}";
        Toast.Show("The Uid has been copied to the clipboard.");
    }

    public void OnToggleSoundBGMButton(bool changed)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Player.IsOnSoundBGM = !changed;
        Apply();
    }

    public void OnToggleSoundEffectButton(bool changed)
    {
        Player.IsOnSoundEffect = !changed;
        // Only muting stops the effects that are already playing.
        if (changed)
            Audio.Mixer.StopEffects();
        Apply();
        // Comes after StopEffects, so that the click is not among the sounds it stops.
        SoundSFX.Play(SFXIndex.ButtonClick);
    }

    protected override void OnCreate()
    {
        deviceID.Value = PlayerDataManager.GetDeviceID();
        DebugBuildVersion.Value = BuildNumber.VersionLine;
    }

    protected override void OnEnable() => ShowSwitches();

    void Apply()
    {
        Player.SaveOptionSound();
        Settings.Plain.Flush();
        ShowSwitches();
    }

    void ShowSwitches()
    {
        // Set quietly because a toggle that called its handler here would lead through Apply back
        // to this method.
        ToggleSoundBGMButton.SetQuietly(!Player.IsOnSoundBGM);
        ToggleSoundEffectButton.SetQuietly(!Player.IsOnSoundEffect);
        SetImageChange(musicRow, Player.IsOnSoundBGM);
        SetImageChange(effectsRow, Player.IsOnSoundEffect);
    }
}
