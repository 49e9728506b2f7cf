namespace OrbitShore.Game;

/// <summary>The settings as part of a scene instead of a popup.</summary>
public sealed class SettingPopup : Component
{
    public static Node Layout() => Kit.Dialog(width: 600, height: 710,
        Kit.Title("SETTING_TITLE"),
        SettingsPanel.Layout().At(0, 52),
        Kit.Button(Tone.Danger, "SETTING_QUIT", SettingsPanel.OnPressTitle, 300).Silent().At(Anchor.Bottom, 0, 108))
        .With(new SettingPopup());
}
