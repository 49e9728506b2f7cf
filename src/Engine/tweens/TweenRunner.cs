namespace OrbitShore.Engine;

/// <summary>Advances the tweens in the order they were made. One made during the pass waits for the next frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> playing = [];

    public void Add(Tween tween) => playing.Add(tween);

    public void Advance(FrameTime time)
    {
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (!tween.IsDone && tween.Driver is null)
                    tween.Advance(time);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception);
            }
        }
        playing.RemoveAll(static tween => tween.IsDone || tween.Driver is not null);
    }
}
