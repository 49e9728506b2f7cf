namespace OrbitShore.Game;

/// <summary>Makes the text of its node follow a balance. While it is held, only a count moves the number.</summary>
public abstract class CurrencyCounter : Component
{
    int? shown;

    public abstract int Balance { get; }

    public abstract bool IsHeld { get; set; }

    /// <summary>The number on the label. It is formatted only when it changes.</summary>
    public int Shown
    {
        get => shown ?? 0;
        set
        {
            if (shown != value)
                (shown, Node.Require<Text>().Value) = (value, Utils.GetCurrencyNumberString(value));
        }
    }

    protected virtual Ease CountEase => Ease.InCubic;

    /// <summary>Counts from the number shown to the target, which callers take from the balance.</summary>
    public void TweenTargetValue(int targetValue, float duration, float delay)
    {
        var start = Shown;
        this.Count(0, 1, duration, t => Shown = (int)Math.Round(double.Lerp(start, targetValue, t)), CountEase)
            .Delayed(delay).Unscaled();
    }

    protected override void OnLateUpdate()
    {
        // A counter that is made during a hold has no number to stand still on.
        if (!IsHeld || shown is null)
            Shown = Balance;
    }
}
