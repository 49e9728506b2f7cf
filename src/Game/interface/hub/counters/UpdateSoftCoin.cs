namespace OrbitShore.Game;

/// <summary>The star counter.</summary>
public sealed class UpdateSoftCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.SoftCoin;

    public override bool IsHeld { get => UIManager.holdOnUpdateSoftCoin; set => UIManager.holdOnUpdateSoftCoin = value; }

    /// <summary>Steps to the target, waiting before each step. One that overshoots or leads away ends on it.</summary>
    public void TweenTargetValueStep(int targetValue, int step, float delay)
    {
        StopRoutines();
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var value = Shown; value != targetValue; Shown = value)
            {
                yield return Wait.Seconds(delay);
                var left = targetValue - value;
                value += Math.Sign(step) == Math.Sign(left) && Math.Abs(step) < Math.Abs(left) ? step : left;
            }
        }
    }
}
