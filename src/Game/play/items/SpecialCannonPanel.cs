/*
 * Slides and fades the button row out when a free ball is loaded and back in on the next shot.
 * LoadFreeBall calls HidePanel, and the Shoot_Cannon event calls ShowPanel; both end in Slide.
 */
namespace OrbitShore.Game;

/// <summary>The row of special-ball buttons. It steps aside while a free ball from a gauge waits to be fired.</summary>
public sealed class SpecialCannonPanel : Component
{
    const float SlideTime = 0.3f, HiddenDrop = 20;

    List<SpecialCannonButton> specialCannonButtons = [];
    float specialButtonParentPosY;

    public void HidePanel()
    {
        specialCannonButtons.ForEach(button => button.HideBonusFillEffect());
        Slide(shown: false);
    }

    public void ShowPanel() => Slide(shown: true);

    protected override void OnCreate() => specialCannonButtons = Node.GetAll<SpecialCannonButton>();

    protected override void OnStart()
    {
        // Slides aim from this resting height, not from the current one, so a slide cut short
        // can't make the row drift.
        specialButtonParentPosY = Node.AnchoredPosition.Y;
        GameManager.Instance.AddEvent(GameManager.GameEventType.Shoot_Cannon, ShowPanel);
    }

    protected override void OnDestroy() => GameManager.Existing?.RemoveEvent(GameManager.GameEventType.Shoot_Cannon, ShowPanel);

    void Slide(bool shown)
    {
        Node.Interactable = shown;
        // Ends a slide that is still running, which would otherwise pull against the new one.
        Node.StopTweens();
        Node.FadeTo(shown ? 1 : 0, SlideTime);
        Node.MoveAnchoredY(specialButtonParentPosY - (shown ? 0 : HiddenDrop), SlideTime);
    }
}
