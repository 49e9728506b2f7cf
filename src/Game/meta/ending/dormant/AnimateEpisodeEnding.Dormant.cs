/*
 * Wipes twice from the room's old picture to its present look, then zooms out and opens the
 * episode choice. DoStep2CameraTransition sets the pace, with PlaceBoth and DoTransition moving
 * the two images together so that the wipe compares the same spot. It swaps the first step's node
 * for the second's, and the ending destroys itself once the popup has been opened.
 */
namespace OrbitShore.Game.QVBuildUp;

// A second step for the ending: two close looks at the room, each wiping from how it was to how it is.
public sealed partial class AnimateEpisodeEnding
{
    const float PanTime = 1.3f, CloseUp = 1.55f;

    Camera CamFrom = null!, CamTo = null!;
    Image ImageFrom = null!, ImageTo = null!;

    public IEnumerable<Wait> DoStep2CameraTransition()
    {
        var manager = BuildUpManager.Instance;
        if (manager.episodePrefab is not { } room)
            yield break;
        var width = room.GetHalfWidthByDataType();
        ImageFrom.Sprite = room.removeImage;
        // The second argument keeps the screen's proportions: a half width of 540 on a 1080 by
        // 1920 screen gives 960.
        ImageTo.Sprite = manager.EpisodeCamera.Capture(width, Screen.Height * width / Screen.Width);
        PlaceBoth(0, 50);
        (ObjStep1.Active, ObjStep2.Active) = (false, true);
        yield return Wait.NextFrame;

        DoTransition(panToY: -30);
        // Pan and wipe take 1.3 of these 3.1 seconds, and the rest is time to look.
        yield return Wait.Seconds(2.3f + 0.8f);

        PlaceBoth(-190, -70);
        // The old picture has to be showing again before the second wipe can remove it.
        CamFrom.Enabled = true;
        yield return Wait.Seconds(0.4f);
        DoTransition(panToY: 0);
        yield return Wait.Seconds(2.6f + 0.8f);

        PlaceBoth(0, 0);
        ImageFrom.Scaled(1);
        // Delay and zoom add up to 1.4 seconds, so the whole room rests briefly before the popup
        // comes.
        ImageTo.Scaled(1.5f).ScaleTo(1, 1).Delayed(0.4f);
        yield return Wait.Seconds(2);
        OpenPopupSelectEpisode();
    }

    public void OpenPopupSelectEpisode()
    {
        BuildUpManager.Instance.HideAllUIInSelectObjectTime(hide: false, exceptHideBuildButton: false);
        PopupManager.Instance.Open(PopupType.PopupSelectEpisode)?.SetBlocking(touchBlock: false, show: true);
        ActionNextSetp();
    }

    static Node Step2Layout(AnimateEpisodeEnding ending) => new("Step2",
        View(Depths.Overlay, out ending.CamTo, out ending.ImageTo),
        View(Depths.Overlay + 0.1f, out ending.CamFrom, out ending.ImageFrom));

    static Node View(float depth, out Camera camera, out Image image)
    {
        var screen = Kit.Screen(depth, image = new Image { Fit = ImageFit.Cover }.Stretched().Scaled(CloseUp).Solid());
        camera = screen.Camera!;
        return screen;
    }

    void PlaceBoth(float x, float y) => ImageFrom.Node.Position = ImageTo.Node.Position = new(x, y);

    void DoTransition(float panToY)
    {
        ImageFrom.MoveY(panToY, PanTime, Ease.OutCirc);
        ImageTo.MoveY(panToY, PanTime, Ease.OutCirc);
        Run(new Wipe(CamFrom, CamTo) { Segments = 120, Width = 0.2f }.Play(PanTime));
    }
}
