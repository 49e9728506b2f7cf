namespace OrbitShore.Pilot;

enum DealKind
{
    Gift, Win, StartItem, BallShop, Store, FreeSpin, PaidSpin, Continue, MoreShots, Task, EpisodeReward, Spending, Refund,
}

/// <summary>One way in which the player's goods may change, price and goods together.</summary>
sealed record Deal(DealKind Kind, Goods Change)
{
    /// <summary>What the deal is struck for, if it may be struck for that only once: a day, an episode, an object.</summary>
    public object? OnceFor { get; init; }

    /// <summary>The shots that it adds to the level being played.</summary>
    public int Shots { get; init; }

    /// <summary>The player has done their part already, so it is a fault if nothing comes.</summary>
    public bool IsOwed { get; init; }

    public override string ToString() => $"{Kind} ({Change})";
}
