namespace OrbitShore.Game;

/// <summary>Moves one edge of a panel down on a screen with a notch.</summary>
public sealed class NotchScreenPanel(NotchScreenPanel.SupportNotchType supportNotchType) : Component
{
    public enum SupportNotchType { ReduceTop = 0, IncreaseBottom = 1 }

    internal static readonly Vector2 Shift = new(0, -80);

    public void SetNotchScreenPanel()
    {
        if (supportNotchType == SupportNotchType.ReduceTop)
            Node.MoveCorners(Vector2.Zero, Shift);
        else
            Node.MoveCorners(Shift, Vector2.Zero);
    }

    protected override void OnCreate()
    {
        if (UIManager_Bubble.IsNotchScreen())
            SetNotchScreenPanel();
    }
}

/// <summary>Moves its node down on a screen with a notch.</summary>
public sealed class NotchScreenPosition : Component
{
    public void SetNotchScreenPosition() => Node.AnchoredPosition += NotchScreenPanel.Shift;

    protected override void OnStart()
    {
        if (UIManager_Bubble.IsNotchScreen())
            SetNotchScreenPosition();
    }
}
