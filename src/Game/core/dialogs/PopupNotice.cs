/*
 * Shows a short message with an OK button, set either as finished text or by a message type whose
 * key goes to the localizer. The button calls OnEventClose, so eventClose runs and eventOK does
 * not.
 */
namespace OrbitShore.Game;

/// <summary>One line of news.</summary>
public sealed class PopupNotice : Popup
{
    public enum NoticeMessageType { Copy_Complete = 0, Purchase_Fail = 1, Daily_Challenge_Fail = 2, Ad_Not_Loaded = 3 }

    /// <summary>
    /// Indexed by NoticeMessageType, so the order must match its values.
    /// </summary>
    static readonly string[] warningMessage =
    [
        "Popup_Notice_Copy_Complete", "Popup_Notice_Purchase_Fail",
        "Popup_Notice_Daily_Challenge_Fail", "Popup_Notice_Ad_Not_Loaded",
    ];

    public Text textDesc = null!;

    public void SetNoticeDesc(string desc) => textDesc.Value = desc;

    public void SetNoticeDesc_Key(NoticeMessageType msgType) =>
        LocalizingStringManager_Bubble.Instance.SetLangValue(textDesc, warningMessage[(int)msgType]);

    public static Node Layout(PopupNotice popup) => Kit.Dialog(width: 560, height: 420,
        Kit.Emblem("icons/gull"),
        popup.textDesc = Kit.Body(460, 110).At(0, 34),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "BUTTON_OK", popup.OnEventClose)));
}
