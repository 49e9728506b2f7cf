/*
 * Adds a second answer to the message box, reusing the base class for title and message and
 * overloading Open for the two captions.
 */
namespace OrbitShore.Game;

/// <summary>A question whose yes is the OK result and whose no is the negative one.</summary>
public sealed class PopupCommonYesNo : PopupCommon
{
    public Text TextButtonYes = null!, TextButtonNo = null!;

    public void Open(string? title, string? message, string? buttonYes, string? buttonNo)
    {
        // No button caption is passed, as this layout leaves TextButton null.
        Open(title, message);
        // Unlike the title, an empty caption goes back to the standard word.
        Show(TextButtonYes, string.IsNullOrEmpty(buttonYes) ? Kit.TextOf("BUTTON_YES") : buttonYes);
        Show(TextButtonNo, string.IsNullOrEmpty(buttonNo) ? Kit.TextOf("BUTTON_NO") : buttonNo);
    }

    public static Node Layout(PopupCommonYesNo popup) => MessageBox(popup,
        Kit.Button(Tone.Danger, popup.TextButtonNo = Kit.Caption().Showing(Kit.TextOf("BUTTON_NO")), popup.OnEventNegative),
        Kit.Button(Tone.Primary, popup.TextButtonYes = Kit.Caption().Showing(Kit.TextOf("BUTTON_YES")), popup.OnEventOK));
}
