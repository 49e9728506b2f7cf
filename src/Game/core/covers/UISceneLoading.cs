namespace OrbitShore.Game;

/// <summary>The full-screen cover that hides a scene change, with one panel for each effect.</summary>
public sealed partial class UISceneLoading : Component
{
    public const float FadeOutDefaultTimes = 0.8f;

    const float PaintTime = 1.5f, CurtainTime = 1.7f;

    public float FadeInDefaultTimes = 0.6f;

    Node[] ObjectPanels = [];

    /// <summary>The panel shown last. It outlives its change, so an uncover without a cover still takes its time.</summary>
    Node? currentCanvasGroup;

    Animator Curtain => ObjectPanels[(int)SceneChangeEffect.Curtain].Require<Animator>();

    public IEnumerable<Wait> StartSceneChangeEffect(SceneChangeEffect effect, Color fadeColor)
    {
        if (effect is < SceneChangeEffect.Color or > SceneChangeEffect.FirstLoad)
            yield break;

        var panel = currentCanvasGroup = ObjectPanels[(int)effect];
        Node.Active = true;
        foreach (var other in ObjectPanels)
            other.Active = other == panel;
        panel.StopTweens();
        panel.Alpha = 1;

        switch (effect)
        {
            case SceneChangeEffect.PaintRoller:
                SoundSFX.Play(SFXIndex.BlueprintPaper);
                panel.Require<Animator>().SetTrigger("Paint");
                yield return Wait.Seconds(PaintTime);
                break;

            case SceneChangeEffect.Curtain:
                SoundSFX.Play(SFXIndex.SceneChangeEffectCurtainClose);
                Curtain.Play("Close");
                yield return Wait.NextFrame;
                yield return Wait.Seconds(CurtainTime);
                break;

            default:
                if (effect == SceneChangeEffect.Color)
                    panel.Require<ColorFill>().Color = fadeColor;
                yield return panel.FadeTo(1, FadeInDefaultTimes, Ease.Linear).From(0).Finished;
                break;
        }
    }

    /// <param name="objDestroy">Fades with the cover and is then destroyed.</param>
    public IEnumerable<Wait> FadeOut(Node? objDestroy)
    {
        yield return Wait.ForPictures();
        if (currentCanvasGroup is { } panel)
        {
            panel.StopTweens();
            objDestroy?.FadeTo(0, FadeOutDefaultTimes, Ease.Linear).From(1);
            yield return panel.FadeTo(0, FadeOutDefaultTimes, Ease.Linear).From(1).Finished;
            objDestroy?.Destroy();

            // A new cover has cut this fade short and needs the object.
            if (panel.Alpha > 0 || panel != currentCanvasGroup)
                yield break;
        }
        Node.Active = false;
    }

    public IEnumerable<Wait> FadeOutForCurtain(Node? objDestroy)
    {
        yield return Wait.ForPictures();
        SoundSFX.Play(SFXIndex.SceneChangeEffectCurtainOpen);
        objDestroy?.Destroy();
        Curtain.Play("Open");
        yield return Wait.Seconds(CurtainTime);
        Node.Active = false;
    }
}
