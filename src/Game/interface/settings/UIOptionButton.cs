/*
 * Builds a gear button that opens PopupSetting with the menu type given at construction. A press
 * acts only while the current scene is a SceneLobby whose IsClickAbled is true; otherwise it does
 * nothing.
 */
namespace OrbitShore.Game;

/// <summary>The lobby's gear, which opens the settings.</summary>
public sealed class UIOptionButton(UIOptionButton.OptionMenuType optionMenuType) : Component
{
    public enum OptionMenuType { Lobby = 0, Game = 1 }

    public static Node Layout(OptionMenuType type = OptionMenuType.Lobby)
    {
        var option = new UIOptionButton(type);
        return Kit.IconButton(Tone.Secondary, "icons/gear", option.OnPressMainButton, size: 76).With(option);
    }

    public void OnPressMainButton()
    {
        if (SceneControlManager.Instance.CurrentScene is SceneLobby { IsClickAbled: true })
            PopupManager.Instance.Create<PopupSetting>(PopupType.PopupSetting).Open(optionMenuType);
    }
}
