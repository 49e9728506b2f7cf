namespace OrbitShore.Game;

/// <summary>Explains an obstacle the first time the player meets it.</summary>
public sealed class PopupObstacleTutorial : Popup
{
    public Text textTitle = null!, textDesc = null!;
    public Image imageTutorial = null!;

    // It is shown only once, so a tap that was meant for the board must not dismiss it.
    public PopupObstacleTutorial() => UseClosingByBlocker = false;

    public void SetTutorial(ObstacleTutorialType tutorialType)
    {
        imageTutorial.Sprite = SpriteManager.Instance.tutorialSprite.GetObstacleTutorialSprite(tutorialType);
        imageTutorial.SetNativeSize();
        var texts = LocalizingStringManager_Bubble.Instance;
        texts.SetLangValue(textTitle, $"Popup_Obstacle_Tutorial_Title_{tutorialType}");
        texts.SetLangValue(textDesc, $"Popup_Obstacle_Tutorial_Desc_{tutorialType}");
    }

    public static Node Layout(PopupObstacleTutorial popup) => Kit.Dialog(width: 600, height: 730,
        Kit.Title(popup.textTitle = Kit.Caption(), width: 500),
        popup.imageTutorial = new Image().At(0, 130).ListedIn(popup.ListTweenObjects),
        popup.textDesc = Kit.Body(490, 150, fontSize: 30).At(0, -110),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "BUTTON_GOT_IT", popup.OnEventClose, width: 300)));
}
