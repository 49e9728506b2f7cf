namespace OrbitShore.Game;

/// <summary>A short message that rises near the bottom edge and fades by itself. A new one replaces the last.</summary>
public sealed class Toast : Component
{
    const float FadeTime = 0.25f, ShowTime = 2;

    static readonly RunStatic<Toast?> current = new();

    Node plate = null!;

    public static void Show(string message)
    {
        if (current.Value.Exists())
            current.Value.Node.Destroy();

        var toast = current.Value = new Toast();
        toast.plate = Kit.Frame("ui/pill", 640, 68, Kit.Heading(590, 27).Showing(message)).At(Anchor.Bottom, 0, 170).Faded(0);
        toast.Holding(Kit.Screen(Depths.Overlay, toast.plate)).Node.SetParent(App.Current.Root);
    }

    protected override void OnStart() => this.Sequence()
        .Append(plate.FadeTo(1, FadeTime))
        .Join(plate.MoveBy(new(0, 40), FadeTime, Ease.OutBack))
        .Pause(ShowTime)
        .Append(plate.FadeTo(0, FadeTime))
        .Unscaled().Then(Node.Destroy);
}
