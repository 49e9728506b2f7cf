namespace OrbitShore.Game;

/// <summary>A tween as a component: it plays once each time it is enabled, and disables itself at its end.</summary>
public abstract class Tweener : Component
{
    public float duration = 1;

    float elapsed;

    public void Sample(float factor, bool isFinished) => OnUpdate(Maths.Clamp01(factor), isFinished);

    public abstract void SetStartToCurrentValue();

    public abstract void SetEndToCurrentValue();

    /// <summary>Plays the node's tween of that kind from its beginning, adding one if there is none.</summary>
    protected static T Begin<T>(Node go, float duration) where T : Tweener, new()
    {
        var tween = go.Get<T>() ?? go.Add(new T());
        (tween.duration, tween.elapsed, tween.Enabled) = (duration, 0, true);
        return tween;
    }

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        if (elapsed < duration)
            Sample(elapsed / duration, isFinished: false);
        else
            Finish();
    }

    protected void Finish()
    {
        Sample(1, isFinished: true);
        Enabled = false;
    }
}
