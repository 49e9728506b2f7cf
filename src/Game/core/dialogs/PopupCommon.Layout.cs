/*
 * Lays out the title, message and close button that message popups share and leaves the answer
 * buttons to the caller; the captions set here stand until Open gets a non-empty one.
 */
namespace OrbitShore.Game;

public partial class PopupCommon
{
    public static Node Layout(PopupCommon popup) => MessageBox(popup,
        Kit.Button(Tone.Primary, popup.TextButton = Kit.Caption().Showing(Kit.TextOf("BUTTON_OK")), popup.OnEventOK, width: 280));

    protected static Node MessageBox(PopupCommon popup, params ReadOnlySpan<Node> buttons) => Kit.Dialog(width: 600, height: 470,
        Kit.Title(popup.TextTitle = Kit.Caption().Showing(Kit.TextOf("POPUP_COMMON_TITLE"))),
        popup.TextMessage = Kit.Body(500, 190).At(0, 40),
        Kit.Actions(popup, buttons),
        Kit.CloseButton(popup));
}
