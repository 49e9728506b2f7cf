/*
 * Runs a banner's life as one routine: drop in, rest, lift out, then destroy the node. A derived
 * class supplies the moving part as ObjectMainView, and BannerManager keeps the count of open
 * banners that CloseBanner lowers.
 */
namespace OrbitShore.Game;

/// <summary>A strip that drops from the top edge, rests and lifts away again.</summary>
public class Banner : Component
{
    const float fromY = 65;
    const float tweenValueInTime = 0.4f, tweenValueOutTime = 0.45f, tweenValueShowingTime = 2;

    /// <summary>Stay instead of leaving.</summary>
    public bool stopShowDelay;

    /// <summary>
    /// Must be set before OnStart, which moves it to its starting position.
    /// </summary>
    protected Node ObjectMainView = null!;

    /// <summary>It is resting on the screen.</summary>
    public bool isShowing { get; private set; }

    /// <summary>
    /// Only lowers the manager's count; the node is destroyed by HideTween.
    /// </summary>
    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnStart()
    {
        this.At(Anchor.Top, 0, 0);
        ObjectMainView.Position = new(0, fromY);
        Run(ShowTween());
    }

    IEnumerable<Wait> ShowTween()
    {
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        yield return ObjectMainView.MoveY(-fromY, tweenValueInTime, Ease.OutCubic).Finished;
        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        // Read after the rest, so the flag can still be set while the banner drops or rests.
        if (!stopShowDelay)
            yield return Wait.For(HideTween());
    }

    IEnumerable<Wait> HideTween()
    {
        // The sound starts a quarter of the way into the lift, after 0.45 / 4 = 0.1125 seconds.
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: tweenValueOutTime / 4);
        yield return ObjectMainView.MoveY(fromY, tweenValueOutTime, Ease.InCubic).Finished;
        CloseBanner();
        Node.Destroy();
    }
}
