namespace OrbitShore.Game;

/// <summary>A help chosen before a level starts.</summary>
public enum StartItem
{
    /// <summary>Three more shots.</summary>
    Move,

    /// <summary>Both gauges start half full.</summary>
    ChargeItem,

    /// <summary>A free special ball, drawn by weight.</summary>
    RandomItem,
}
