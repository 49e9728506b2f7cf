/*
 * Shows the finished episode's title picture and name on a tilted card, then closes by itself.
 * Layout builds the nodes and hands the popup its image and text, so it has to run before OnStart,
 * which fills them from the episode table and starts the closing timer.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>A snapshot of the finished room, shown for a moment before the ending plays.</summary>
public sealed class PopupEpisodeComplete : Popup
{
    const float ShowTime = 3;

    Image imgBg = null!;
    Text txtEpisodeName = null!;

    public static Node Layout(PopupEpisodeComplete popup)
    {
        var stars = new Node("Stars",
            Kit.Icon("icons/star", 104).At(-112, -12).Turned(14).ListedIn(popup.ListTweenObjects),
            Kit.Icon("icons/star", 136).ListedIn(popup.ListTweenObjects),
            Kit.Icon("icons/star", 104).At(112, -12).Turned(-14).ListedIn(popup.ListTweenObjects));

        // The card swings from 14 degrees to -3, the same angle that Turned gives it; change the
        // two together.
        return new Node("View",
            Kit.Rays(1250),
            Kit.Card(540, 700,
                popup.imgBg = new Image { Fit = ImageFit.Cover }.Sized(480, 540).At(0, 50),
                popup.txtEpisodeName = Kit.Label(470, 42).At(0, -278)).At(0, -60).Turned(-3)
                .With(new Motion(card => card.TurnTo(-3, 0.9f, Ease.OutBack).From(14))),
            stars.At(0, 445),
            Kit.Title("EPISODE_COMPLETE_TITLE", width: 620).At(Anchor.Center, 0, 325),
            Confetti.Rain()).Stretched();
    }

    protected override void OnStart()
    {
        AppEventManager.m_TempBox.ResetContinousBuildCount();
        AppEventManager.Instance.SendAppEventEpisodeFinish();

        var episode = PlayerDataManager.Instance.PlayingEpisodeNo;
        // An episode missing from the table leaves the card without name and picture, but the
        // timer below still closes the popup.
        if (ServerDataTable.Instance.m_dicTableEpisode.TryGetValue(episode, out var row))
        {
            txtEpisodeName.Value = row.GetLocalizedTitle();
            BuildUpManager.Instance.LoadEpisodeImage(imgBg, episode, DownloadEpisodeImageType.TitleImage);
        }
        this.After(ShowTime, OnEventClose);
    }
}
