/*
 * Lets the player build an object in two steps: a press on the medallion opens the card, and a
 * drop on the target builds. ObjStep2.Active tells whether the card is open; OnPressBuildButton
 * opens it, and Close goes back to the medallion and returns the lobby's buttons. The drop calls
 * BuildCompleteEvent, which passes objectIndex on to the manager. Set objectIndex before OnStart,
 * which looks up name, picture and price by it.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>Floats over an unbuilt object. A press opens a card from which the object is dragged into its place.</summary>
public sealed partial class BuildButtonEvent : Component
{
    static readonly Vector2 lt = new(-1, 1), rt = new(1, 1), lb = new(-1, -1), rb = new(1, -1);

    /// <summary>By the side of the button on which the card opens.</summary>
    static readonly (Vector2 Quadrant, Vector2 Panel, float ArrowTurn, Vector2 Arrow)[] Places =
    [
        (lt, new(-169, 172), -45, new(-99, 83)),
        (rt, new(150, 169), -135, new(87, 94)),
        (lb, new(-162, -184), 45, new(-90, -95)),
        (rb, new(163, -161), -225, new(92, -90)),
    ];

    public int objectIndex;
    public Node EffDragOK = null!, ObjDragIcon = null!, ObjTarget = null!;

    Node ObjBlocker = null!, ObjStep1 = null!, ObjStep2 = null!, ObjStep2InfoPanel = null!, ObjStep2Arrow = null!;
    Node card = null!, hint = null!;
    Image ImageIcon = null!, ImageIcon2 = null!;
    Text TextObjectName = null!, TextObjectPrice = null!;
    EpisodePrefabData? episodePrefabData;
    Tween? step1ButtonTweener;

    public int Price => EpisodePrefab.GetProbPrice(BuildUpManager.EpisodeNo, objectIndex);

    static BuildUpManager Manager => BuildUpManager.Instance;

    public void OnPressBuildButton()
    {
        SoundSFX.Play(SFXIndex.EpisodeObjectSelect);
        Node.BringToFront();
        (ObjStep1.Active, ObjStep2.Active, ObjBlocker.Active) = (false, true, true);
        ObjStep2.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack);
        Manager.HideUIButtons(true);
        PlaceCard();

        // The very first card is not to be dismissed by a second tap before it has been seen.
        if (BuildUpManager.EpisodeNo == 1 && objectIndex == 0)
            Run(PauseInput());
    }

    /// <summary>
    /// Input is cut first, so the shrinking button can't be used again. Close then restores scale
    /// and input and brings back the lobby's buttons before the manager changes the room.
    /// </summary>
    public void BuildCompleteEvent()
    {
        Node.Interactable = false;
        this.ScaleTo(0, 0.2f, Ease.OutQuart).Then(() =>
        {
            Close();
            Manager.CompleteBuild(objectIndex);
        });
    }

    protected override void OnStart()
    {
        Close();
        episodePrefabData = Manager.episodePrefab?.GetData(objectIndex);
        // Without a first icon the pictures keep the one that the layout gave them.
        if (episodePrefabData?.icons is [{ } icon, ..])
            ImageIcon.Sprite = ImageIcon2.Sprite = icon;
        TextObjectName.Value = episodePrefabData?.GetName() ?? "";
        TextObjectPrice.Value = $"{Price}";
        Bob();
    }

    protected override void OnUpdate()
    {
        if (Input.BackReleased && ObjStep2.Active)
            Dismiss();
        // True when there is no tween yet as well as when the last one is done.
        if (ObjStep1.Active && step1ButtonTweener is not { IsDone: false })
            Bob();
    }

    /// <summary>
    /// Input.Enabled is shared by the whole game. The finally block turns it on again even if the
    /// iterator is disposed during the wait.
    /// </summary>
    static IEnumerable<Wait> PauseInput()
    {
        Input.Enabled = false;
        try
        {
            yield return Wait.Seconds(0.6f);
        }
        finally
        {
            Input.Enabled = true;
        }
    }

    /// <summary>
    /// During the tutorial neither the back key nor a tap outside closes the card.
    /// </summary>
    void Dismiss()
    {
        if (!Manager.isActiveTutorial)
            Close();
    }

    void Close()
    {
        // Tested before ObjStep2 is switched off below. A button whose card is closed must not
        // call back the lobby's buttons, as OnStart also comes through here.
        if (ObjStep2.Active)
            Manager.HideUIButtons(false);
        this.Scaled(1).Node.Interactable = true;
        (ObjStep1.Active, ObjStep2.Active, ObjBlocker.Active, EffDragOK.Active) = (true, false, false, false);
    }

    /// <summary>
    /// Starts from (0, 0) each time, so repeated bobs don't drift upward. The random delay of up to
    /// 0.8 seconds keeps neighbouring buttons out of step.
    /// </summary>
    void Bob() => step1ButtonTweener = ObjStep1.At(0, 0).MoveY(9, 1).Swinging().Delayed(Dice.Cosmetic.NextSingle() * 0.8f);

    /// <summary>Toward the middle of the screen, where there is room for it.</summary>
    void PlaceCard()
    {
        // A button at (0.2, 0.7) gets quadrant (1, -1): the panel opens to the lower right at
        // (163, -161), with the card shifted by (42, -56) and the hint at (70, 112). Exactly 0.5
        // counts as the far half. Both signs are 1 or -1, so Single finds one place.
        var onScreen = Manager.UICamera.WorldToViewport(Node.WorldPosition);
        var quadrant = new Vector2(onScreen.X < 0.5f ? 1 : -1, onScreen.Y < 0.5f ? 1 : -1);
        (_, ObjStep2InfoPanel.Position, ObjStep2Arrow.Rotation, ObjStep2Arrow.Position) =
            Places.Single(place => place.Quadrant == quadrant);
        (card.Position, hint.Position) = (quadrant * new Vector2(42, 56), quadrant * new Vector2(70, -112));
    }
}
