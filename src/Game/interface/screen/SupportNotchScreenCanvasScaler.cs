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
