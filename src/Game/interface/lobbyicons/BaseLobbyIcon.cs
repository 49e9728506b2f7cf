namespace OrbitShore.Game.QV;

/// <summary>An icon at the lobby's edge. The lobby ticks it twice a second and decides what a click does.</summary>
public abstract class BaseLobbyIcon : Component
{
    public enum eLobbyIconType { STARTER_PACK = 0, DAIY_SPIN = 1 }

    public delegate void EventClick(eLobbyIconType type);

    protected Button btn = null!;
    protected Node objTime = null!;
    protected Text txtTimer = null!;

    public event EventClick? OnClick;

    public abstract eLobbyIconType IconType { get; }

    /// <summary>Whether it shows a timer.</summary>
    public abstract bool IsTime { get; }

    public virtual void Tick() { }

    public virtual void Click() => OnClick?.Invoke(IconType);

    public virtual void UnLoad() => Node.Active = false;

    /// <summary>The lobby's icons, top to bottom. The starter pack is not on sale, so its icon is not among them.</summary>
    public static Node Column(List<BaseLobbyIcon> icons)
    {
        var wheel = IconDailyBonus.Layout();
        icons.Add(wheel);
        return Kit.Column(spacing: 16, wheel).Named("LobbyIcons");
    }

    protected override void OnStart()
    {
        if (!IsTime)
            objTime.Active = txtTimer.Node.Active = false;
    }

    /// <summary>Makes the icon a button: a medallion with the picture on it and the timer's plate across its foot.</summary>
    protected void Dress(Node picture) => this.Sized(136, 150).Holding(
        btn = Kit.Pressable(new Node("Medallion",
            Image.Of("ui/round_navy").Sized(128).At(0, 11),
            picture.At(0, 14),
            objTime = Kit.Frame("ui/pill", 160, 52, txtTimer = Kit.Heading(132, 29)).Scaled(0.8f).At(0, -52))
            .Sized(136, 150), Click).Named($"Click{GetType().Name}"));
}
