/*
 * Plays a page-turning interlude between the room's camera and a second camera that shows the
 * blueprint. OnStart fills in the picture and title and runs TurnPages, which curls to the plan
 * and back with input switched off. Finish then destroys the node and calls onCompleteEvent. That
 * callback has to be set before OnStart, because a room without a blueprint finishes right there.
 */
namespace OrbitShore.Game.QVBuildUp;

/// <summary>Turns the room over like a page to show the plan for it, and turns the plan over to show the room again.</summary>
public sealed class AnimateEpisodeBlueprint : Component
{
    public Action? onCompleteEvent;

    Camera CamTo = null!, camStart = null!;
    Image ImageTo = null!;

    public static Template<AnimateEpisodeBlueprint> Template { get; } = new("EpisodeBlueprint", () =>
        Layout(new AnimateEpisodeBlueprint()));

    /// <summary>
    /// Relies on the speech frame being the first child that Layout gives the image.
    /// </summary>
    Node Label => ImageTo.Node.Children[0];

    protected override void OnStart()
    {
        var manager = BuildUpManager.Instance;
        camStart = manager.EpisodeCamera;
        if (manager.episodePrefab?.bluePrintImage is not { } blueprint)
        {
            Finish();
            return;
        }

        camStart.Enabled = CamTo.Enabled = true;
        ImageTo.Sprite = blueprint;
        Label.Active = false;
        // The label has just been made inactive, so the search has to include inactive nodes.
        Label.GetBelow<Text>(includeInactive: true)!.Value = manager.GetEpisodeTitleToString();
        Run(TurnPages(manager));
    }

    // Beneath the room, where it waits unseen for the page to lift.
    static Node Layout(AnimateEpisodeBlueprint blueprint)
    {
        var screen = Kit.Screen(Depths.Room - 1, blueprint.ImageTo = new Image { Fit = ImageFit.Cover }.Stretched().Holding(
            Kit.Frame("ui/speech", 560, 124,
                Kit.Icon("icons/tasks", 136).At(Anchor.Left, 54, 14).Turned(8),
                Kit.Label(400, 40).At(52, 4)).At(Anchor.Bottom, 0, 130).Turned(2)));
        blueprint.CamTo = screen.Camera!;
        return blueprint.Holding(screen);
    }

    IEnumerable<Wait> TurnPages(BuildUpManager manager)
    {
        Input.Enabled = false;
        try
        {
            manager.HideAllUIInSelectObjectTime(hide: true, exceptHideBuildButton: false);
            yield return Wait.Seconds(0.4f);

            Label.Active = true;
            Curl(camStart, CamTo);
            // The curl takes 1.4 of these 2.4 seconds, which leaves the plan lying open for one
            // second.
            yield return Wait.Seconds(2.4f);

            Curl(CamTo, camStart);
            yield return Wait.Seconds(1.6f);
            manager.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        }
        finally
        {
            // Gives input back even if the sequence fails partway, so the player is not left
            // locked out.
            Input.Enabled = true;
        }
        Finish();
    }

    void Curl(Camera from, Camera to)
    {
        SoundSFX.Play(SFXIndex.BlueprintPaper);
        Run(new PageCurl(from, to) { Angle = 178, Radius = 0.04f }.Play(1.4f));
    }

    void Finish()
    {
        Node.Destroy();
        // Reached with or without a blueprint, so input is on by the time the callback runs.
        Input.Enabled = true;
        onCompleteEvent?.Invoke();
    }
}
