namespace OrbitShore.Game;

/// <summary>The overlay that keeps the designer's hands off the editor while the level server is asked.</summary>
public sealed class Loading : MonoSingleton<Loading>
{
    const float FadeRate = 5;

    Node? loadingUI;
    Text loadingText = null!;
    Routine? loadingFadeCoroutine;

    public bool IsLoading() => loadingUI is { IsLive: true };

    public void ShowLoading(string msg)
    {
        if (loadingUI is null)
            return;
        loadingText.Value = msg;
        if (IsLoading())
            return;
        loadingUI.Alpha = 0;
        StartFade(loadingUI, to: 1);
    }

    public void HideLoading()
    {
        if (loadingUI is { IsLive: true })
            StartFade(loadingUI, to: 0);
    }

    public static Node Layout()
    {
        var loading = new Loading();
        loading.loadingUI = Kit.Shade().Solid().Hidden().Holding(
            Kit.Spinner(),
            loading.loadingText = Kit.Heading(600, 28).At(0, -100));
        return loading.Holding(Kit.Screen(Depths.TopBar, loading.loadingUI));
    }

    void StartFade(Node overlay, float to)
    {
        loadingFadeCoroutine?.Stop();
        loadingFadeCoroutine = Run(Fade(overlay, to));
    }

    static IEnumerable<Wait> Fade(Node overlay, float to)
    {
        overlay.Active = true;
        while (overlay.Alpha != to)
        {
            yield return Wait.NextFrame;
            overlay.Alpha = Maths.MoveTowards(overlay.Alpha, to, FadeRate * Time.Delta);
        }
        overlay.Active = to > 0;
    }
}
