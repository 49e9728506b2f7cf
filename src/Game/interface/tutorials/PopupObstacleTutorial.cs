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

    public static Node Layout(PopupObstacleTutorial popup) => Kit.Dialog(width: 620, height: 780,
        Kit.Title(popup.textTitle = Kit.Caption(), width: 500),
        new Node("Picture", popup.imageTutorial = new Image().Scaled(1.16f)).At(0, 130).ListedIn(popup.ListTweenObjects),
        popup.textDesc = Kit.Body(490, 150, fontSize: 30).At(0, -135),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "BUTTON_GOT_IT", popup.OnEventClose, width: 300)));
}
