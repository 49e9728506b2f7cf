/*
 * Fades a full-screen shade with a spinner in and out. FadeIn and FadeOut only set the starting
 * state; OnUpdate then moves the alpha frame by frame until the fade is done. A fade that is
 * replaced midway doesn't run its end callback.
 */
namespace OrbitShore.Game;

/// <summary>The overlay that dims and blocks the screen while the game waits for something.</summary>
public sealed class UIModalLoading : Component
{
    public float FadeInTimes = 0.4f, FadeOutTimes = 0.4f;

    Node PanelObject = null!;
    Action? OnCompleteFadeIn, OnCompleteFadeOut;
    float fadeDeltaTime;

    public enum FadeState { None, FadeIn, FadeOut }

    public FadeState CurFadeState { get; private set; }

    public static UIModalLoading Layout()
    {
        var overlay = new UIModalLoading();
        return overlay.Hidden().Holding(Kit.Screen(Depths.Overlay,
            overlay.PanelObject = Kit.Shade().Solid()
                .Holding(Kit.Spinner())));
    }

    public void FadeIn(Action? onEventFadeInEnd = null)
    {
        (fadeDeltaTime, PanelObject.Alpha, CurFadeState, OnCompleteFadeIn) = (0, 0, FadeState.FadeIn, onEventFadeInEnd);
        Node.Active = true;
    }

    /// <summary>
    /// Starts from full alpha, even when it cuts a fade-in short.
    /// </summary>
    public void FadeOut(Action? onEventFadeOutEnd = null) =>
        (fadeDeltaTime, PanelObject.Alpha, CurFadeState, OnCompleteFadeOut) = (0, 1, FadeState.FadeOut, onEventFadeOutEnd);

    protected override void OnUpdate()
    {
        if (CurFadeState == FadeState.None)
            return;

        var fadingIn = CurFadeState == FadeState.FadeIn;
        fadeDeltaTime += Time.Delta;
        // At 0.1 s of a 0.4 s fade, progress is 0.25: alpha 0.25 going in, 0.75 going out.
        var progress = Maths.Clamp01(fadeDeltaTime / (fadingIn ? FadeInTimes : FadeOutTimes));
        PanelObject.Alpha = fadingIn ? progress : 1 - progress;
        if (progress < 1)
            return;

        Node.Active = fadingIn;
        // Cleared before the callback runs, so that the callback can start another fade.
        CurFadeState = FadeState.None;
        (fadingIn ? OnCompleteFadeIn : OnCompleteFadeOut)?.Invoke();
    }
}
