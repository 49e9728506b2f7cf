using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>Changes from one camera's view to another's. Both go on moving, and are drawn at the lower one's depth.</summary>
public abstract class CameraTransition(Camera from, Camera to)
{
    /// <summary>From 0 to 1, at an even pace.</summary>
    public float Progress { get; private set; }

    private protected Camera From { get; } = from;
    private protected Camera To { get; } = to;

    /// <summary>A routine. However it ends, it leaves the first camera off and the second on.</summary>
    public IEnumerable<Wait> Play(float seconds)
    {
        From.Enabled = To.Enabled = true;
        From.Transition = To.Transition = this;
        try
        {
            for (Progress = 0; Progress < 1; Progress += Time.Delta / seconds)
                yield return Wait.NextFrame;
        }
        finally
        {
            From.Transition = To.Transition = null;
            From.Enabled = false;
        }
    }

    /// <param name="screen">In pixels of the surface.</param>
    internal abstract void Draw(Renderer renderer, SKCanvas surface, SKRect screen);
}
