/*
 * Moves a popup in and out. PlayOpening either plays the animator's open state or starts tweens:
 * the popup slides and fades in while PlayScaleIns grows the listed parts group by group.
 * PlayClosing has three branches, and each ends in FinishClosing, which removes the popup and runs
 * its result event. Opening tweens are kept in openingTweens so that a reopening or a closing can
 * stop them first.
 */
namespace OrbitShore.Game;

public partial class Popup
{
    /// <summary>The states of an animator on the root, which replace the slide. It may leave either out.</summary>
    public const string OpenState = "FXA_UIPopup_Open", CloseState = "FXA_UIPopup_Close";

    const float OffscreenY = -720, ScaleInTime = 0.3f;

    /// <summary>
    /// Parts that grow from nothing: the default buttons at once, the close buttons after the last
    /// of tweeningObjects, the list items one by one.
    /// </summary>
    public readonly List<Node> DefaultTweeningButtons = [], CloseTweeningButtons = [], ListTweenObjects = [];
    public readonly List<TweeningPopupObject> tweeningObjects = [];
    public float listTweenObjectsDelay;
    public bool ShowOpenCloseTweenEffect = true;
    public float tweenTimeToOpen = 0.5f, tweenTimeToClose = 0.25f;

    protected Animator? aniOpenClose;

    /// <summary>
    /// The scale each part had when first animated, kept because a reopening may find it only
    /// partly grown.
    /// </summary>
    readonly Dictionary<Node, Vector2> dicTweeningBaseScale = [];
    readonly List<Tween> openingTweens = [];

    /// <summary>Plays the closing animation without closing.</summary>
    public void ActionMotion(bool isClose)
    {
        if (isClose)
            TryPlay(CloseState);
    }

    void PlayOpening()
    {
        if (aniOpenClose is not null)
        {
            StopRoutines();
            TryPlay(OpenState);
            return;
        }

        StopOpening();
        if (ShowOpenCloseTweenEffect)
        {
            openingTweens.Add(this.MoveY(0, tweenTimeToOpen, Ease.OutBack).From(OffscreenY));
            openingTweens.Add(this.FadeTo(1, tweenTimeToOpen / 4).From(0));
        }
        PlayScaleIns();
    }

    void PlayScaleIns()
    {
        static bool IsShown(Node? part) => part is { IsDestroyed: false, Active: true };

        foreach (var button in DefaultTweeningButtons.Where(button => button.Exists()))
            ScaleIn(button, ScaleInTime, delay: 0);
        if (DefaultTweeningButtons.Count > 0)
            SoundSFX.PlayCap(SFXIndex.PopupOpenEffectLow);

        // With parts at delays 0.25 and 0.5 this ends at 0.5, so close buttons start at 0.6 and
        // list items at 0.6 plus listTweenObjectsDelay, 0.1 s apart. With no parts it stays 0.
        var tweeningMaxDelay = 0f;
        foreach (var part in tweeningObjects.Where(part => IsShown(part.obj)))
        {
            ScaleIn(part.obj, part.duration, part.delay);
            tweeningMaxDelay = MathF.Max(tweeningMaxDelay, part.delay);
        }
        if (tweeningObjects is [var first, ..])
            SoundSFX.PlayCapDelay(this, first.delay, SFXIndex.PopupOpenEffectMid);

        foreach (var button in CloseTweeningButtons.Where(IsShown))
            ScaleIn(button, ScaleInTime, tweeningMaxDelay + 0.1f);
        if (CloseTweeningButtons.Count > 0)
            SoundSFX.PlayCapDelay(this, tweeningMaxDelay + 0.2f, SFXIndex.PopupOpenEffectHigh);

        var delay = tweeningMaxDelay + 0.1f + listTweenObjectsDelay;
        foreach (var item in ListTweenObjects.Where(IsShown))
        {
            ScaleIn(item, ScaleInTime, delay);
            // The last entry of the list ends the run on the low sound.
            var sound = item == ListTweenObjects[^1] ? SFXIndex.PopupOpenEffectLow : SFXIndex.PopupOpenEffectHigh;
            SoundSFX.Play(sound, delay: delay);
            delay += 0.1f;
        }
    }

    void ScaleIn(Node part, float duration, float delay)
    {
        dicTweeningBaseScale.TryAdd(part, part.Scale);
        // Parts wait 0.2 s more when the popup itself slides, so they grow once it is on its way
        // in.
        openingTweens.Add(part.ScaleTo(dicTweeningBaseScale[part], duration, Ease.OutBack).From(Vector2.Zero)
            .Delayed(ShowOpenCloseTweenEffect ? delay + 0.2f : delay));
    }

    void PlayClosing()
    {
        Node.Interactable = false;
        // Here the closing finishes within this call, so the result event has run before OnEventOK
        // or OnEventClose returns.
        if (!ShowOpenCloseTweenEffect || !Node.IsLive)
        {
            FinishClosing();
        }
        else if (aniOpenClose is { } animator)
        {
            TryPlay(CloseState);
            Run(FinishAfter(animator));
        }
        else
        {
            StopOpening();
            this.FadeTo(0, tweenTimeToClose);
            // The slide alone ends the closing; the fade beside it takes the same time.
            this.MoveY(OffscreenY, tweenTimeToClose, Ease.OutQuint).Then(FinishClosing);
        }
    }

    IEnumerable<Wait> FinishAfter(Animator animator)
    {
        // If the animator has no close state, this waits on the state that is current, such as an
        // open one that has already finished.
        yield return Wait.Until(() => animator.NormalizedTime >= 1);
        FinishClosing();
    }

    void StopOpening()
    {
        openingTweens.ForEach(tween => tween.Stop());
        openingTweens.Clear();
    }

    void TryPlay(string state)
    {
        // Either state may be absent, and so may the animator; nothing is played then.
        if (aniOpenClose?.Find(state) is not null)
            aniOpenClose.Play(state);
    }
}

/// <summary>A part of a popup that scales in at its own time.</summary>
public sealed record TweeningPopupObject(Node obj, float delay = 0.25f, float duration = 0.26f);
