/*
 * Builds the settings column: two sound rows, a row that copies the player's id, and the small
 * print. Layout creates the panel, stores in it the controls that its other half updates, and
 * attaches it to the finished column.
 */
namespace OrbitShore.Game;

public sealed partial class SettingsPanel
{
    const float RowWidth = 510;

    public static Node Layout()
    {
        // Created first because the switches need its methods as their handlers. It is attached
        // only at the end, when the fields that OnCreate and OnEnable use are filled.
        var panel = new SettingsPanel();
        // An on toggle means muted, so the switch is drawn lit when it is off.
        panel.ToggleSoundBGMButton = Kit.Switch(panel.OnToggleSoundBGMButton, litWhen: false);
        panel.ToggleSoundEffectButton = Kit.Switch(panel.OnToggleSoundEffectButton, litWhen: false);
        return Kit.Column(spacing: 14,
            panel.musicRow = SoundRow("icons/music", "SETTING_MUSIC", panel.ToggleSoundBGMButton),
            panel.effectsRow = SoundRow("icons/sound", "SETTING_SOUND", panel.ToggleSoundEffectButton),
            Kit.Inset(RowWidth, 112,
                Kit.Label(340, 30, TextAlign.Left).Says("SETTING_PLAYER_ID").At(Anchor.Left, 26 + 170, 0),
                Kit.IconButton(Tone.Secondary, "icons/copy", OnPressCopyToClipboard, size: 76).At(Anchor.Right, -79, 0)),
            new Node("SmallPrint",
                panel.DebugBuildVersion = Kit.Body(RowWidth, 32, 22).At(0, 12),
                panel.deviceID = Kit.Body(RowWidth, 28, 19).At(0, -17)).Sized(RowWidth, 64).Faded(0.7f)).With(panel);
    }

    // The lit medallion covers the struck-out one, and is what the switch hides.
    static Node SoundRow(string glyph, string key, Toggle toggle) => Kit.Inset(RowWidth, 112,
        new Node("Medallion",
            Image.Of("ui/round_navy").Sized(88).Holding(Kit.Icon(glyph, 52).Faded(0.45f), Kit.Icon("icons/mute_slash", 62)),
            Image.Of("ui/round_navy").Sized(88).Named("icon").Holding(Kit.Icon(glyph, 52))).At(Anchor.Left, 64, 0),
        Kit.Label(230, 34, TextAlign.Left).Says(key).At(Anchor.Left, 126 + 115, 0),
        toggle.At(Anchor.Right, -79, 0));
}
