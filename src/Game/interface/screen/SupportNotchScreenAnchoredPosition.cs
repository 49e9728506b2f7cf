namespace OrbitShore.Game;

/// <summary>Gives its node another height on the screen when the hub reports a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition(float yPosition) : Component
{
    public bool SupportOrientation, isNotchScreen, isPortraitView;
    public Vector2 orgAnchoredPosition;

    public void SetPosition() => Node.AnchoredPosition = Node.AnchoredPosition.WithY(yPosition);

    protected override void OnStart()
    {
        orgAnchoredPosition = Node.AnchoredPosition;
        isNotchScreen = isPortraitView = UIManager.IsNotchScreen();
        if (isNotchScreen)
            SetPosition();
    }
}
