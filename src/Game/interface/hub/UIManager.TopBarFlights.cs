namespace OrbitShore.Game;

// Currency that flies into the top bar. The start is noted at once, so a flight outlives the popup it came from.
public sealed partial class UIManager
{
    const int MaxPieces = 10;
    const float PieceInterval = 0.2f, CountDelay = 0.6f, FlightTime = 1, ArrivalTime = 0.5f, AfterBurstDelay = 0.817f;

    int flightsOverPopups;

    /// <summary>One currency's way into the top bar.</summary>
    /// <param name="CountTail">How long the counter goes on after the last piece has set off.</param>
    sealed record Route(CurrencyEffects Effects, CurrencyCounter Counter, Node Icon, int AmountPerPiece, float CountTail = 0.6f)
    {
        public bool Bursts { get; init; }

        public int PiecesFor(int amount) => Math.Clamp(amount / AmountPerPiece, 1, MaxPieces);

        public void CountUp(int pieces)
        {
            if (Counter.IsHeld)
                Counter.TweenTargetValue(Counter.Balance, pieces * PieceInterval + CountTail, CountDelay);
        }
    }

    Route CoinRoute => new(CurrencyEffects.Coin, updateCoin, trCoinPosition, AmountPerPiece: 30);

    /// <param name="offset">Where the pieces set off, as a local position in <paramref name="parentTransform"/>.</param>
    public void ShowGetCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getCoin) =>
        Collect(CoinRoute, parentTransform, offset, callBack, getCoin);

    /// <inheritdoc cref="ShowGetCoinEffect"/>
    public void ShowGetSoftCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getSoftCoin) => Collect(
        new(CurrencyEffects.SoftCoin, updateSoftCoin, trStarPosition, AmountPerPiece: 100) { Bursts = true },
        parentTransform, offset, callBack, getSoftCoin);

    void Collect(Route route, Node parent, Vector2 offset, Action? callBack, int amount)
    {
        if (amount == 0)
        {
            callBack?.Invoke();
            return;
        }
        var start = (Camera.Showing(parent) ?? PopupManager.Instance.PopupCamera).WorldToViewport(parent.ToWorld(offset));
        Run(Receiving(route.Counter, OverPopups(SendPieces(route, start, route.PiecesFor(amount))), callBack));
    }

    IEnumerable<Wait> SendPieces(Route route, Vector2 start, int pieces)
    {
        if (route.Bursts)
            Put(route.Effects.Burst, EffectCanvas, start).DestroyAfter(1);
        yield return Wait.Seconds(route.Bursts ? AfterBurstDelay : 0.5f);
        yield return Wait.For(SendOneByOne(route, pieces, () => FlyToTopBar(route, start)));
    }

    IEnumerable<Wait> SendOneByOne(Route route, int pieces, Func<IEnumerable<Wait>> flight)
    {
        route.CountUp(pieces);
        for (var i = 0; i < pieces; i++)
        {
            Run(flight());
            yield return Wait.Seconds(PieceInterval);
        }
        yield return Wait.Seconds(FlightTime);
    }

    IEnumerable<Wait> FlyToTopBar(Route route, Vector2 start)
    {
        var piece = route.Effects.Piece.Spawn(route.Icon.Parent);
        piece.WorldPosition = CoinCurrencyCamera.ViewportToWorld(start);
        SoundSFX.Play(SFXIndex.GetCoinStart);

        // It swings out sideways before it rises to the icon.
        var (from, to) = (piece.Position, route.Icon.Position);
        var control = new Vector2(to.X, from.Y - 50);
        for (var elapsed = 0f; elapsed < FlightTime; elapsed += Time.Delta)
        {
            piece.Position = Utils.Bezier(elapsed / FlightTime, from, control, to);
            yield return Wait.NextFrame;
        }

        piece.Destroy();
        Land(route);
    }

    static void Land(Route route)
    {
        SoundSFX.Play(SFXIndex.GetCoinEnd);
        var arrival = route.Effects.Arrival.Spawn(route.Icon.Parent);
        arrival.Position = route.Icon.Position;
        arrival.DestroyAfter(ArrivalTime);
    }

    /// <summary>Runs the steps with input off. However they end, input comes back and the counter is let go.</summary>
    IEnumerable<Wait> Receiving(CurrencyCounter counter, IEnumerable<Wait> steps, Action? callBack)
    {
        DisableEventSystem();
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            EnableEventSystem();
            counter.IsHeld = false;
        }
        callBack?.Invoke();
    }

    /// <summary>Runs the steps with the top bar above the popups. The last of overlapping flights puts it back.</summary>
    IEnumerable<Wait> OverPopups(IEnumerable<Wait> steps)
    {
        flightsOverPopups++;
        SlideTopBarIn(Depths.TopBarOverPopups);
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            if (--flightsOverPopups == 0 && Node.IsLive)
                RestoreTopBar();
        }
    }

    void RestoreTopBar()
    {
        if (askedTopBarDepth is { } depth)
            SlideTopBarIn(depth);
        else
            HideCoinCurrencyMenuLayer(animate: true);
    }
}
