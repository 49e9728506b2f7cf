namespace OrbitShore.Game;

/// <summary>Gives its canvas another width-or-height match on a screen at least twice as high as wide.</summary>
public sealed class SupportNotchScreenCanvasScaler(float matchWidthOrHeight) : Component
{
    public bool SupportOrientation, isNotchScreen, isPortraitView;
    public float orgMathWidthOrHeight;

    public void SetValue() => Node.Require<CanvasScaler>().MatchWidthOrHeight = matchWidthOrHeight;

    protected override void OnStart()
    {
        orgMathWidthOrHeight = Node.Require<CanvasScaler>().MatchWidthOrHeight;
        isNotchScreen = isPortraitView = UIManager.IsNotchScreen();
        if (isNotchScreen || Screen.Height >= 2 * Screen.Width)
            SetValue();
    }
}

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

/// <summary>Holds a height for tall screens; it doesn't act on it.</summary>
public sealed class SupportCanvasScreenAnchoredPositionY : Component
{
    public float yPosition;
}
