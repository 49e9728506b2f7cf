/*
 * Takes a hand-made build from the closed build button to the changed room, and clears the lobby's
 * interface away while the player chooses. CompleteBuild sends object 0 through the Clean
 * coroutine and other objects to ChangeObject. HideUIButtons slides the anchors out or back and
 * keeps AreButtonsAway in step; HideAllUIInSelectObjectTime calls it and also handles the coin
 * layer and the fade of the whole group. That fade reaches the anchors because AnchorsLayout puts
 * them inside the group.
 */
namespace OrbitShore.Game.QVBuildUp;

// What the build buttons, the variant chooser and the blueprint ask of the controller.
public sealed partial class BuildUpManager
{
    const float AnchorTravel = 200, EffectLife = 1.3f;

    /// <summary>The lobby hangs its buttons on these. Each fills the screen, and leaves by its own corner.</summary>
    public readonly Node AnchorTopLeft = new("TopLeft"), AnchorTopRight = new("TopRight"),
        AnchorBottomLeft = new("BottomLeft"), AnchorBottomRight = new("BottomRight"), AnchorBottomCenter = new("BottomCenter");

    public readonly Node HideAllUIInSelectObjectTimeCanvasGroup = new("Interface");

    public Camera UICamera = null!;

    /// <summary>The rubbish that building object 0 clears away.</summary>
    public Node? removeObject;

    public bool isActiveTutorial;

    /// <summary>Something else has the screen, and with it the back key.</summary>
    public bool AreButtonsAway { get; private set; }

    (Node Anchor, Vector2 Exit)[] Anchors =>
    [
        (AnchorTopLeft, new(-1, 1)), (AnchorTopRight, new(1, 1)),
        (AnchorBottomLeft, new(-1, -1)), (AnchorBottomRight, new(1, -1)), (AnchorBottomCenter, new(0, -1)),
    ];

    /// <summary>The five anchors in their group, for the lobby's screen.</summary>
    public Node AnchorsLayout() =>
        HideAllUIInSelectObjectTimeCanvasGroup.Stretched().Holding([.. Anchors.Select(entry => entry.Anchor.Stretched())]);

    public void StartAnimateEpisodeBlueprintEffect(Action? onCompleteEvent) =>
        AnimateEpisodeBlueprint.Template.Spawn(Node).onCompleteEvent = onCompleteEvent;

    public void CompleteBuild(int objectIndex)
    {
        // Object 0 has rubbish to remove first, so it takes the timed path.
        if (objectIndex == 0)
            Run(Clean());
        else
            ChangeObject(objectIndex, 1, tweening: true);
    }

    public void ShowBuildEffect(int objectIndex, BuildUpEffectType type)
    {
        if (episodePrefab?.GetData(objectIndex) is not { } data || GamePools.PoolBuildUp is not { } pool)
            return;
        if (pool.Spawn(BuildEffects.NameOf(type, data.table.effectsize), Node) is not { } effect)
            return;
        // Object 0 bursts over the rubbish while that still exists, and over its own target once
        // Clean has destroyed it.
        effect.WorldPosition = (objectIndex == 0 && removeObject.Exists() ? removeObject : data.target).WorldRect.Center;
        pool.Despawn(effect, EffectLife);
    }

    public void HideUIButtons(bool hide)
    {
        AreButtonsAway = hide;
        foreach (var (anchor, exit) in Anchors)
        {
            // Presses are cut off at once, though the slide takes 0.35 seconds.
            anchor.Interactable = !hide;
            anchor.StopTweens();
            // The exit signs scale the travel: the top left anchor leaves to (-200, 200), the
            // bottom centre one to (0, -200). The earlier tween is stopped first, or a quick hide
            // and show would pull the anchor both ways.
            anchor.MoveAnchoredTo(hide ? exit * AnchorTravel : Vector2.Zero, 0.35f, hide ? Ease.InQuad : Ease.OutQuad);
        }
    }

    public void HideAllUIInSelectObjectTime(bool hide, bool exceptHideBuildButton)
    {
        if (hide)
            UIManager.Instance.HideCoinCurrencyMenuLayer(animate: true);
        else
            UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);

        // With the exception on, a hide leaves the group visible and merely slides the anchors
        // out. Showing fades the group in whatever the flag says.
        if (!hide || !exceptHideBuildButton)
        {
            HideAllUIInSelectObjectTimeCanvasGroup.StopTweens();
            HideAllUIInSelectObjectTimeCanvasGroup.FadeTo(hide ? 0 : 1, 0.5f);
        }
        HideUIButtons(hide);
        if (!exceptHideBuildButton)
            UpdateButtonObject();
    }

    internal static void ReportFailedBuild(int objectIndex, AppEventManager.BuildFailedReason reason) => AppEventManager.Instance
        .SendAppEventBuildProbFailed(EpisodeNo, objectIndex, EpisodePrefab.GetProbPrice(EpisodeNo, objectIndex), reason);

    /// <summary>
    /// The rubbish goes after 0.6 seconds, under cover of the burst, and object 0 is then recorded
    /// with the nonzero state 1. The buttons are refreshed last, since they depend on what has been
    /// built.
    /// </summary>
    IEnumerable<Wait> Clean()
    {
        yield return Wait.Seconds(0.6f);
        removeObject?.Destroy();
        UpdateUserEpisodeData(0, 1);
        yield return Wait.Seconds(0.5f);
        UpdateButtonObject();
    }
}
