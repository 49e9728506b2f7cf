namespace OrbitShore.Engine;

/// <summary>
/// A scroll view that always comes to rest on one of its panels, the children of its content. They must be evenly spaced,
/// with the first one in place at the start of the range and the last one at its end.
/// </summary>
public sealed class SnapScrollView : ScrollView
{
    const float SettleRate = 11, FlingSpeed = 400, FlingSeconds = 0.12f;

    float notchesOwed;

    /// <summary>The panel that it shows when it starts.</summary>
    public int StartingPanel { get; set; }

    /// <summary>The panel that it rests on or is heading for.</summary>
    public int CurrentPanel { get; private set; }

    /// <summary>Where it stands now, in panels: 1.5 is halfway between the second and the third.</summary>
    public float Place => Pitch > 0 ? Offset / Pitch : 0;

    int LastPanel => Math.Max(0, Content.Children.Count - 1);

    float Pitch => LastPanel > 0 ? Range / LastPanel : 0;

    public void GoTo(int panel) => CurrentPanel = Math.Clamp(panel, 0, LastPanel);

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var speed = Axis == Axis.Vertical ? Velocity.Y : -Velocity.X;
        var nearest = MathF.Round(Pitch > 0 ? Place + speed * FlingSeconds / Pitch : 0);

        // However short a fling is, it turns at least one page.
        GoTo((int)(speed switch
        {
            > FlingSpeed => MathF.Max(nearest, MathF.Ceiling(Place)),
            < -FlingSpeed => MathF.Min(nearest, MathF.Floor(Place)),
            _ => nearest,
        }));
        StopMovement();
    }

    public override void OnWheel(float notches)
    {
        // A touchpad sends fractions of a notch.
        notchesOwed -= notches;
        var panels = (int)notchesOwed;
        notchesOwed -= panels;
        GoTo(CurrentPanel + panels);
    }

    protected internal override void OnStart()
    {
        GoTo(StartingPanel);
        Offset = CurrentPanel * Pitch;
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging)
        {
            base.OnUpdate();
            return;
        }

        var gap = CurrentPanel * Pitch - Offset;
        if (MathF.Abs(gap) > 0.01f)
            Offset += MathF.Abs(gap) < 0.5f ? gap : gap * (1 - MathF.Exp(-SettleRate * Time.UnscaledDelta));
    }
}
