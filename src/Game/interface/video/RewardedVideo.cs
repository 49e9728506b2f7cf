namespace OrbitShore.Game;

/// <summary>Stands in for a rewarded-video service. It is no popup, so it leaves the open ones as they are.</summary>
public sealed partial class RewardedVideo : MonoSingleton<RewardedVideo>
{
    public const int Seconds = 5;

    const float FadeTime = 0.2f;

    Action? rewarded;
    Node screen = null!;
    Text textCountdown = null!;
    Image progress = null!;

    /// <param name="rewarded">Runs only if the player stays to the end.</param>
    public static void Show(Action rewarded)
    {
        if (Existing is null)
            Layout(new RewardedVideo { rewarded = rewarded }).SetParent(App.Current.Root);
    }

    public void LeaveVideo()
    {
        if (rewarded is null)
            return;
        rewarded = null;
        StopRoutines();
        screen.StopTweens(includeChildren: true);
        screen.FadeTo(0, FadeTime).Unscaled().Then(Node.Destroy);
    }

    protected override void OnStart() => Run(Play());

    IEnumerable<Wait> Play()
    {
        screen.FadeTo(1, FadeTime).Unscaled();
        progress.FillTo(1, Seconds, Ease.Linear).From(0).Unscaled();
        for (var left = Seconds; left > 0; left--)
        {
            textCountdown.Value = $"{left}";
            textCountdown.ScaleTo(1, 0.3f, Ease.OutBack).From(new(1.4f)).Unscaled();
            yield return Wait.UnscaledSeconds(1);
        }

        var reward = rewarded;
        LeaveVideo();
        reward?.Invoke();
    }
}
