namespace OrbitShore.Game;

public static partial class Utils
{
    /// <summary>Ends once the condition has held, without a break, for longer than the delay.</summary>
    public static IEnumerable<Wait> WaitFor(Func<bool> Action, float delay)
    {
        for (var held = 0f; ; held = 0)
        {
            while (Action())
            {
                held += Time.UnscaledDelta;
                if (held > delay)
                    yield break;
                yield return Wait.NextFrame;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Keeps a flying node turned the way it is going.</summary>
    public static IEnumerable<Wait> LookAtTarget(Node objThrowItem, float throwFlyingTime)
    {
        for (var flown = 0f; flown < throwFlyingTime; flown += Time.Delta)
        {
            var before = objThrowItem.WorldPosition;
            yield return Wait.NextFrame;
            if (objThrowItem.WorldPosition != before)
                objThrowItem.Rotation = (objThrowItem.WorldPosition - before).Angle();
        }
    }

    public static void EnableAllSpriteRenderer(Node obj) =>
        obj.GetAll<Image>(includeInactive: true).ForEach(image => image.Enabled = true);

    public static void DisableAllSpriteRenderer(Node obj) => obj.GetAll<Image>().ForEach(image => image.Enabled = false);

    public static void ResetTweener(Node obj)
    {
        foreach (var motion in obj.GetAll<Motion>(includeInactive: true).Where(motion => motion.Node == obj))
        {
            motion.Enabled = true;
            motion.Restart();
        }
    }

    public static void PlayChildrenParticleSystem(Node obj) => obj.GetAll<ParticleEmitter>().ForEach(effect => effect.Play());

    public static void RestartChildrenParticleSystem(Node obj)
    {
        foreach (var effect in obj.GetAll<ParticleEmitter>())
        {
            effect.Clear();
            effect.Play();
        }
    }

    /// <summary>Whether a screen point is on something besides the backdrop that catches every touch.</summary>
    public static bool IsUGUIHit(Vector2 _scrPos) => Input.NodesAt(_scrPos).Count > 1;

    /// <summary>The point of a canvas that covers a point of the world, which the hindmost camera shows.</summary>
    public static Vector2 WorldToUISpace(Canvas parentCanvas, Vector2 worldPos) =>
        App.Current.Root.GetAll<Camera>().MinBy(camera => camera.Depth) is { } main && parentCanvas.Camera is { } own
            ? own.ScreenToWorld(main.WorldToScreen(worldPos))
            : worldPos;
}
