/*
 * Ends the application from either of two handlers, each of which starts the popup's closing and
 * then quits without waiting for the animation.
 */
namespace OrbitShore.Game;

/// <summary>Asks before the application ends.</summary>
public sealed class PopupAppQuit : Popup
{
    public override void OnEventOK()
    {
        base.OnEventOK();
        Device.Quit();
    }

    /// <summary>
    /// Takes the close path, so the popup's result is close and not OK.
    /// </summary>
    public void OnEventAppQuitByBackButton()
    {
        OnEventClose();
        Device.Quit();
    }

    public static Node Layout(PopupAppQuit popup) => Kit.Dialog(width: 600, height: 400,
        Kit.Emblem("icons/gull"),
        Kit.Body(500, 110).SaysSpec("Popup_Ask_Game_Turn_Off").At(0, 35),
        Kit.Actions(popup,
            Kit.Button(Tone.Danger, "BUTTON_YES", popup.OnEventOK),
            Kit.Button(Tone.Primary, "BUTTON_NO", popup.OnEventClose)));
}
