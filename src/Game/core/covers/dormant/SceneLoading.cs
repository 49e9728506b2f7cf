/*
 * Covers a load with one of two panels, picked by LoadingType. Each panel carries an Animator with
 * a start and an end clip under the same two names, so a single Play coroutine serves both. A
 * caller waits for LoadingStart, does its work and then runs LoadingEnd with the same type, which
 * hides the panel again.
 */
namespace OrbitShore.Game;

/// <summary>
/// None is -1, so the other values count from 0 and index loadingAnimation directly.
/// </summary>
public enum LoadingType { None = -1, Fade_Default, Dissolve }

/// <summary>Covers the screen during a load by playing the two states of an animator.</summary>
public sealed class SceneLoading : Component
{
    const string StartState = "LoadingStart", EndState = "LoadingEnd";

    /// <summary>By <see cref="LoadingType"/>.</summary>
    readonly Animator[] loadingAnimation = [Fade(), Dissolve()];

    public static Template<SceneLoading> Template { get; } = new("SceneLoading", () =>
    {
        var loading = new SceneLoading();
        return loading.Holding(Kit.Screen(Depths.Cover, [.. loading.loadingAnimation.Select(cover => cover.Hidden())]));
    });

    public IEnumerable<Wait> LoadingStart(LoadingType type)
    {
        if (type == LoadingType.None)
            yield break;
        loadingAnimation[(int)type].Node.Active = true;
        yield return Wait.For(Play(loadingAnimation[(int)type], StartState));
    }

    public IEnumerable<Wait> LoadingEnd(LoadingType type)
    {
        if (type == LoadingType.None)
            yield break;
        yield return Wait.For(Play(loadingAnimation[(int)type], EndState));
        loadingAnimation[(int)type].Node.Active = false;
    }

    static IEnumerable<Wait> Play(Animator animator, string state)
    {
        animator.Play(state);
        yield return Wait.EndOfFrame;
        // The wait comes from the clip itself, 0.4 s for the fade's start, so a clip can change
        // length without a change here.
        yield return Wait.Seconds(animator.Current!.Length);
    }

    static Animator Fade()
    {
        var cover = new ColorFill().Tinted(Palette.Night).Stretched().Solid().Holding(
            Kit.Twinkles(660, 1200),
            Kit.Showcase("icons/telescope", 220).At(0, 60),
            Kit.Heading(400, 40).Says("TITLE_LOADING_DOWNLOAD").At(0, -170));
        return cover.Node.Add(new Animator(
            new Clip(StartState, 0.4f).Alpha(cover, (0, 0), (0.4f, 1)),
            new Clip(EndState, 0.4f).Alpha(cover, (0, 1), (0.4f, 0))));
    }

    static Animator Dissolve()
    {
        var still = new SceneLoading_Dissolve(new Image().Stretched().Solid());
        var cover = still.image.With(still).Node;
        // The start clip asks for the still at time 0. The end clip drops it at 0.55 s, just when
        // alpha reaches 0, so its removal isn't seen.
        return cover.Add(new Animator(
            new Clip(StartState, 0.1f).Alpha(cover, (0, 1)).Scale(cover, (0, 1)).Event(0, still.SetImageByScreenShot),
            new Clip(EndState, 0.6f).Alpha(cover, (0, 1), (0.55f, 0)).Scale(cover, (0, 1), (0.6f, 1.2f, Ease.InQuad))
                .Event(0.55f, still.EndLoading)));
    }
}
