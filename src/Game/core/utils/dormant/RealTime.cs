namespace OrbitShore.Game;

/// <summary>Time that neither pauses nor slows with the game, in seconds.</summary>
public sealed class RealTime : Component
{
    public static float time => (float)Time.UnscaledSinceLaunch;

    /// <summary>Never zero, so it is safe to divide by.</summary>
    public static float deltaTime => Math.Clamp(Time.UnscaledDelta, 0.00001f, Time.MaxDelta);
}
