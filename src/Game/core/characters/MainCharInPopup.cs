namespace OrbitShore.Game;

/// <summary>A main character who springs up from below once a popup has opened.</summary>
public sealed class MainCharInPopup : MainCharHolder
{
    const float StartY = -972;

    protected override void OnStart()
    {
        SpawnMainChar();
        if (MainChar is not { } figure)
            return;

        var home = Node.AnchoredPosition;
        figure.Active = false;
        Node.AnchoredPosition = home with { Y = StartY };
        this.MoveAnchoredY(home.Y, 0.5f, Ease.OutBack).Delayed(0.2f).WhenStarted(() => figure.Active = true);
    }

    protected override void OnDestroy() => ReturnMainChar();
}
