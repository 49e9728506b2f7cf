namespace OrbitShore.Game;

// Flights between two viewport points. The hub times them, so their callbacks run even if their canvas goes away.
public sealed partial class UIManager
{
    const float LongFlightTime = 1.5f, JumpTime = 0.5f, ArrivalLead = 0.2f;

    Node trIngameItemPosition = null!;

    /// <summary>A canvas above the popups and the top bar that lasts for the whole run.</summary>
    public Canvas EffectCanvas { get; private set; } = null!;

    /// <summary>The pace of the curved flights: they linger, then hurry home.</summary>
    public Func<float, float> CustomCurve { get; } = t => t * (0.25f + 0.75f * t * t);

    /// <summary>Flies an item's label to where such items are kept. A coin label breaks into coins.</summary>
    public void ShowItemGetEffect(ServerItemIndex id, Sprite? sp, int count, Vector2 fromViewPointPosition, Canvas targetCanvas)
    {
        var label = GamePools.UIPool!.Spawn(ItemEffect.Template, Surviving(targetCanvas));
        label.WorldPosition = Camera.Showing(label)!.ViewportToWorld(fromViewPointPosition);
        label.Require<ItemEffect>().Set(sp, count, id);
        Run(FlyItem(label, id, count, fromViewPointPosition, targetCanvas));
    }

    /// <summary>Pays: pieces jump one after another to a target, which flinches at each.</summary>
    /// <param name="jumpPower">The height of the jump, in world units.</param>
    /// <param name="callBack">Runs for each piece that lands.</param>
    /// <param name="durationTime">How long the target flinches.</param>
    public void ShowGetCoinEffectToTarget(
        bool isSoftCoin, int effectCount, Vector2 fromViewPointPosition, Vector2 toViewPointPosition, Canvas targetCanvas,
        float jumpPower, Node? targetTweenObject, bool enableEndSound, Action? callBack, float durationTime)
    {
        var effects = isSoftCoin ? CurrencyEffects.SoftCoin : CurrencyEffects.Coin;
        var restScale = targetTweenObject?.Scale ?? Vector2.One;
        Run(Pay());

        IEnumerable<Wait> Pay()
        {
            var burst = Put(effects.Burst, targetCanvas, fromViewPointPosition);
            yield return Wait.Seconds(PieceInterval);
            for (var i = 0; i < effectCount; i++)
            {
                Run(Jump());
                yield return Wait.Seconds(PieceInterval);
            }
            burst.Destroy();
        }

        IEnumerable<Wait> Jump()
        {
            var piece = Put(effects.Piece, targetCanvas, fromViewPointPosition);
            SoundSFX.Play(SFXIndex.GetCoinStart);
            piece.JumpWorldTo(Camera.Showing(piece)!.ViewportToWorld(toViewPointPosition), jumpPower, JumpTime);
            if (targetTweenObject.Exists())
            {
                // A flinch that is cut short would leave the target swollen.
                targetTweenObject.StopTweens();
                targetTweenObject.PunchScale(new(0.3f), durationTime, vibrato: 3, elasticity: 0, Ease.OutQuad)
                    .From(restScale).Delayed(0.4f);
            }
            yield return Wait.Seconds(JumpTime);
            piece.Destroy();
            callBack?.Invoke();
            if (enableEndSound)
                SoundSFX.Play(SFXIndex.GetCoinEnd);
        }
    }

    /// <summary>The reward for a cleared level: all pieces set off together.</summary>
    /// <param name="callBack">Runs for each piece that lands.</param>
    public void ShowGetCoinEffectToTargetToFinale(
        bool isSoftCoin, int effectCount, Vector2 fromViewPointPosition, Vector2 toViewPointPosition, Canvas targetCanvas,
        float jumpPower, bool isFinale, Node? targetTweenObject, bool enableEndSound, Action? callBack)
    {
        var effects = isSoftCoin ? CurrencyEffects.SoftCoin : CurrencyEffects.Coin;
        SoundSFX.Play(SFXIndex.GetCoinStart);
        for (var i = 0; i < effectCount; i++)
            Run(Fly());

        IEnumerable<Wait> Fly()
        {
            var piece = Put(effects.Piece, targetCanvas, fromViewPointPosition);
            var duration = Swoop(piece, toViewPointPosition, LongFlightTime);
            if (isSoftCoin)
                piece.ScaleTo(1, duration).From(new(2));
            yield return Wait.Seconds(duration - ArrivalLead);
            var arrival = Put(effects.Arrival, targetCanvas, toViewPointPosition);
            yield return Wait.Seconds(ArrivalLead);
            piece.Destroy();
            arrival.DestroyAfter(ArrivalTime - ArrivalLead);
            callBack?.Invoke();
            yield return Wait.Seconds(ArrivalTime - ArrivalLead);
            if (enableEndSound)
                SoundSFX.Play(SFXIndex.GetCoinEnd);
        }
    }

    IEnumerable<Wait> FlyItem(Node label, ServerItemIndex id, int count, Vector2 start, Canvas canvas)
    {
        yield return Wait.Seconds(0.1f);
        if (id == ServerItemIndex.Coin)
        {
            Run(Receiving(updateCoin, OverPopups(ScatterCoins(count, start, canvas)), callBack: null));
            GamePools.UIPool!.Despawn(label, delay: 0.1f);
            yield break;
        }

        yield return Wait.NextFrame;
        var end = id is ServerItemIndex.Heart or ServerItemIndex.UnlimitHeartHour or ServerItemIndex.UnlimitHeartMinute
            ? LandingPoint(trHeartPosition)
            : EffectCanvas.Camera!.WorldToViewport(trIngameItemPosition.WorldPosition);
        if (label.Exists())
            yield return Wait.Seconds(Swoop(label, end, LongFlightTime));
        GamePools.UIPool!.Despawn(label);
        Put(CurrencyEffects.Coin.Arrival, canvas, end).DestroyAfter(ArrivalTime);
        SoundSFX.Play(SFXIndex.GetCoinEnd);
    }

    IEnumerable<Wait> ScatterCoins(int count, Vector2 start, Canvas canvas)
    {
        var route = CoinRoute with { AmountPerPiece = 10 };
        var pieces = route.PiecesFor(count);
        route.CountUp(pieces);
        for (var i = 0; i < pieces; i++)
            Run(Fly());
        yield return Wait.Seconds(FlightTime);

        IEnumerable<Wait> Fly()
        {
            yield return Wait.NextFrame;
            var piece = Put(route.Effects.Piece, canvas, start);
            yield return Wait.Seconds(Swoop(piece, TrCoinPosition, FlightTime));
            piece.Destroy();
            Land(route);
            yield return Wait.Seconds(ArrivalTime);
            SoundSFX.Play(SFXIndex.GetCoinEnd);
        }
    }

    /// <summary>Sends a piece a little aside and then to a viewport point, each at a pace of its own.</summary>
    /// <returns>The seconds it will take.</returns>
    float Swoop(Node piece, Vector2 end, float longestTime)
    {
        var duration = longestTime - Dice.Range(0, Dice.Toss ? 0.5f : 0.3f);
        var aside = new Vector2(Dice.Range(0, Dice.Toss ? 0.5f : -0.5f), -Dice.Range(0, 0.1f));
        var target = Camera.Showing(piece)!.ViewportToWorld(end);
        piece.FollowWorldPath([piece.WorldPosition + aside, target], duration).Along(CustomCurve);
        return duration;
    }

    Node Put(Template effect, Canvas canvas, Vector2 viewportPoint)
    {
        canvas = Surviving(canvas);
        var copy = effect.Spawn(canvas);
        Utils.SetLayers(copy, canvas.Node.Layer);
        copy.WorldPosition = canvas.Camera!.ViewportToWorld(viewportPoint);
        return copy;
    }

    Canvas Surviving(Canvas canvas) => canvas.IsRunning ? canvas : EffectCanvas;
}
