/*
 * Fills one card of the episode carousel and handles its button. SetItem compares the episode with
 * the one being played and turns the lock, tick, progress bar and button on or off to match, while
 * SetComingSoon makes the card a mere picture. OnPressEnter uses the same comparison to choose
 * where a press leads.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>The card of one episode: cleared, being played or locked.</summary>
public sealed partial class EpisodeListItem : Component
{
    Text txtEpisodeName = null!, txtEpisodeNo = null!, txtProgress = null!, txtButton = null!;
    Image imgBackground = null!, imgBackgroundLock = null!, imgProgress = null!;
    Node objLock = null!, objCleared = null!, objProgress = null!, objNumber = null!, ButtonEnter = null!;

    /// <summary>0 on the coming-soon card.</summary>
    public int episodeNo { get; private set; }

    static BuildUpManager Manager => BuildUpManager.Instance;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    public void SetItem(int episode)
    {
        episodeNo = episode;
        txtEpisodeNo.Value = $"{Kit.TextOf("LOBBY_EPISODE_PREFIX")}{episode}";
        // An episode without a table row keeps its name and pictures as they were, but its state
        // below is still set.
        if (ServerDataTable.Instance.m_dicTableEpisode.TryGetValue(episode, out var row))
        {
            LocalizingStringManager.Instance.SetLangValue(txtEpisodeName, row.key);
            Manager.LoadEpisodeImage(imgBackground, episode, DownloadEpisodeImageType.TitleImage);
            Manager.LoadEpisodeImage(imgBackgroundLock, episode, DownloadEpisodeImageType.TitleImage);
        }

        // With episode 5 being played, 3 is past and can be revisited, 5 shows its progress and 6
        // is locked.
        var isPast = episode < Player.PlayingEpisodeNo;
        objLock.Active = episode > Player.PlayingEpisodeNo;
        objCleared.Active = isPast || Player.AllClearedEpisode;
        objProgress.Active = !objCleared.Active && !objLock.Active;
        ButtonEnter.Active = isPast || objProgress.Active;
        txtButton.Value = Kit.TextOf(objCleared.Active ? "POPUP_EPISODE_LIST_BTN" : "SELECT_EPISODE_BUTTON_ENTER");

        // The percentage is that of the room on show, so it is written only when that room belongs
        // to this card.
        if (objProgress.Active && Manager.IsShowing(episode))
        {
            var percent = Manager.GetEpisodeProgress(0);
            (txtProgress.Value, imgProgress.FillAmount) = ($"{percent}%", percent / 100f);
        }
    }

    public void SetComingSoon(Sprite picture)
    {
        txtEpisodeName.Value = "Coming Soon";
        // The picture goes on the lock's photo, whose dimming tint has to be taken off first.
        imgBackgroundLock.Tinted(Color.White).Sprite = picture;
        objLock.Active = true;
        objProgress.Active = objCleared.Active = objNumber.Active = ButtonEnter.Active = false;
    }

    public void OnPressEnter()
    {
        Utils.CrashReportLog($"SelectEpisodeMenu : {episodeNo}");
        // Tested first, so pressing the episode being played only closes the popup, even if its
        // number is above MAX_EPISODE.
        if (episodeNo == Player.PlayingEpisodeNo)
            PopupManager.Instance.Close();
        else if (episodeNo > ServerDataTable.MAX_EPISODE)
            DownloadAndEnter();
        else
            Manager.LookPrevEpisode(episodeNo);
    }
}
