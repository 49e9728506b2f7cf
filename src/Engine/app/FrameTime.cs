namespace OrbitShore.Engine;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class FrameTime
{
    /// <summary>Sums of frame times are inexact; without this slack sixty frames could fall short of a second.</summary>
    public const float Slack = 1e-4f;

    public float Scale = 1;
    public int TargetFrameRate = 60;
    public float Delta, UnscaledDelta;
    public double Now, UnscaledNow;
    public long Frame;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledNow += UnscaledDelta = Math.Clamp(seconds, 0, Time.MaxDelta);
        Now += Delta = UnscaledDelta * Scale;
    }
}
