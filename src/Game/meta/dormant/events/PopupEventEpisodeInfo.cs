/*
 * Shows the title picture and guest of one event episode, with a button to enter it. Open stores
 * the episode number, and OnStart then uses it to load both pictures into the images that Layout
 * created.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>Presents an event episode: its room and its guest.</summary>
public class PopupEventEpisodeInfo : Popup
{
    Image ImageEpisodeBG = null!, ImageEpisodeChar = null!;
    int episodeNo;

    public static Node Layout(PopupEventEpisodeInfo popup) => Kit.Dialog(width: 620, height: 900,
        Kit.Inset(524, 484, new Mask().Sized(500, 460).Holding(
            popup.ImageEpisodeBG = new Image { Fit = ImageFit.Cover }.Stretched(),
            popup.ImageEpisodeChar = Kit.Picture(315, 480).At(Anchor.Bottom, 110, 190))).At(0, 128),
        Kit.Title("EVENT_EPISODE_TITLE"),
        Kit.Body(510, 110).Says("EVENT_EPISODE_DESC").At(0, -212),
        Kit.Actions(popup, Kit.Button(Tone.Primary, "SELECT_EPISODE_BUTTON_ENTER", popup.OnEventOK, width: 320)),
        Kit.CloseButton(popup));

    public void Open(int episodeNo)
    {
        // The number is stored after BaseOpen, so OnStart may only run once Open is through, or it
        // would load pictures for episode 0.
        BaseOpen();
        this.episodeNo = episodeNo;
    }

    protected override void OnStart()
    {
        // Without an existing manager both images simply stay empty.
        BuildUpManager.Existing?.LoadEpisodeImage(ImageEpisodeBG, episodeNo, DownloadEpisodeImageType.TitleImage);
        BuildUpManager.Existing?.LoadEpisodeImage(ImageEpisodeChar, episodeNo, DownloadEpisodeImageType.CharImage);
    }
}
