/*
 * Asks one of two fixed questions and hands the choice to a pair of callbacks. Layout creates the
 * texts, so it must run before SetAskSetting fills them. Both answers end the popup by the close
 * path, so eventClose runs whichever is picked, and only the callbacks tell them apart.
 */
namespace OrbitShore.Game;

/// <summary>A question with two answers, each of which acts at once, while the popup is still sliding away.</summary>
public sealed class PopupAsk : Popup
{
    public enum AskMessageType { Game_Quit = 0, Game_Turn_Off = 1 }

    /// <summary>
    /// Indexed by AskMessageType, so the order must match its values.
    /// </summary>
    static readonly string[] askMessage = ["Popup_Ask_Game_Quit", "Popup_Ask_Game_Turn_Off"];

    Action? yesAction, noAction;
    Text textDesc = null!, textPositive = null!, textNagative = null!;

    public void SetAskSetting(
        AskMessageType msgType, string positiveTextKey, string nagativeTextKey, Action? yesAction, Action? noAction)
    {
        (this.yesAction, this.noAction) = (yesAction, noAction);
        var texts = LocalizingStringManager_Bubble.Instance;
        texts.SetLangValue(textDesc, askMessage[(int)msgType]);
        texts.SetLangValue(textPositive, positiveTextKey);
        texts.SetLangValue(textNagative, nagativeTextKey);
    }

    public void SelectYes() => Select(yesAction);

    public void SelectNo() => Select(noAction);

    public static Node Layout(PopupAsk popup) => Kit.Dialog(width: 600, height: 440,
        Kit.Emblem("icons/gull"),
        popup.textDesc = Kit.Body(500, 150).At(0, 35),
        Kit.Actions(popup,
            Kit.Button(Tone.Danger, popup.textNagative = Kit.Caption(), popup.SelectNo),
            Kit.Button(Tone.Primary, popup.textPositive = Kit.Caption(), popup.SelectYes)));

    void Select(Action? answer)
    {
        if (HasResult)
            return;
        // Closing first makes HasResult true, so a second tap can't run a callback again.
        OnEventClose();
        answer?.Invoke();
    }
}
