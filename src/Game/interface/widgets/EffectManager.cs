/*
 * Waits out a delay, spawns a pooled effect, flies it along a path and returns it to the pool, all
 * in one routine that PlayEffect starts. Calls share only the canvas, so several flights can
 * overlap.
 */
namespace OrbitShore.Game;

/// <summary>Flies pooled effects across the screen, above everything else.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    readonly Canvas effectParent = Kit.Screen(Depths.Effects);

    /// <param name="effectPath">Viewport points.</param>
    public void PlayEffect(
        Template effectObject, IReadOnlyList<Vector2> effectPath, float duration, float delay, float moveDelay, Ease easeType,
        Action? callback = null)
    {
        Run(Fly());

        IEnumerable<Wait> Fly()
        {
            yield return Wait.Seconds(delay);
            var effect = ObjectGenerator.Instance.GenerateObject(effectObject, effectParent);
            yield return Wait.Seconds(moveDelay);
            // The points are converted only now, after both delays. An empty path skips the
            // flight, yet the effect still goes back and the callback still runs.
            if (effectPath.Select(effectParent.Camera!.ViewportToWorld).ToList() is [var start, ..] path)
            {
                effect.WorldPosition = start;
                yield return effect.FollowWorldPath(path, duration, easeType).Finished;
            }
            ObjectGenerator.Instance.UnActiveObject(effect);
            callback?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Holding(effectParent);
    }
}
