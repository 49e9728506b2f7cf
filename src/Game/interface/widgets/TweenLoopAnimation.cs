namespace OrbitShore.Game;

/// <summary>Plays the motion on its node again and again, at an interval.</summary>
public sealed class TweenLoopAnimation(float delay) : Component
{
    protected override void OnStart() => Run(Repeat());

    IEnumerable<Wait> Repeat()
    {
        while (Node.Get<Motion>() is { } motion)
        {
            yield return Wait.Seconds(delay);
            motion.Restart();
        }
    }
}
