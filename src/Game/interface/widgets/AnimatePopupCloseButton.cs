namespace OrbitShore.Game;

/// <summary>Slides its node in from the other side of its anchor.</summary>
public sealed class AnimatePopupCloseButton : Component
{
    protected override void OnStart() => this.MoveAnchoredY(Node.AnchoredPosition.Y, 0.4f).From(-Node.AnchoredPosition.Y);
}
