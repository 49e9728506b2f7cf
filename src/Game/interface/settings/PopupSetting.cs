/*
 * Wraps the settings panel in a dialog whose bottom button depends on where it was opened. Layout
 * has to run first, because Open uses the nodes it stores. The home button only closes the popup,
 * while the quit button ends the application through SettingsPanel.
 */
namespace OrbitShore.Game;

/// <summary>The settings, with a way back to the inn or out of the game.</summary>
public sealed class PopupSetting : Popup
{
    Node buttonHome = null!, buttonQuit = null!, ObjGroupOption = null!;

    public UIOptionButton.OptionMenuType type { get; private set; }

    public void Open(UIOptionButton.OptionMenuType type)
    {
        this.type = type;
        ObjGroupOption.Position = Vector2.Zero;
        // Lobby shows only the home button and Game only the quit button; another type would show
        // neither.
        buttonHome.Active = type == UIOptionButton.OptionMenuType.Lobby;
        buttonQuit.Active = type == UIOptionButton.OptionMenuType.Game;
        BaseOpen();
    }

    public static Node Layout(PopupSetting popup) => Kit.Dialog(width: 600, height: 710,
        Kit.Title("SETTING_TITLE"),
        popup.ObjGroupOption = new Node("Options", SettingsPanel.Layout().At(0, 52)),
        Kit.Actions(popup,
            popup.buttonHome = Kit.Button(Tone.Primary, "icons/home", Kit.Caption().Says("SETTING_HOME"), popup.OnEventClose, 300)
                .Named("Home").Silent(),
            popup.buttonQuit = Kit.Button(Tone.Danger, "SETTING_QUIT", SettingsPanel.OnPressTitle, 300).Silent().Hidden()),
        Kit.CloseButton(popup));
}
