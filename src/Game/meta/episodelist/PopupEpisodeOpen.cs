/*
 * Decides in OnStart which of three states the popup is in, and fills its texts and picture to
 * match. The button then closes the popup, tries a built-in bundle or runs the download. Both ways
 * into an episode end in Enter, whose answer tells the caller whether the bundle was accepted.
 */
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Game;

/// <summary>Opens the next episode, from the game's own files or by download, or says that there is none yet.</summary>
public sealed partial class PopupEpisodeOpen : Popup
{
    Image imgbg = null!;
    Text txtEpisodeName = null!, txtButton = null!, txtTitle = null!;
    int nextEpisodeId = -1;
    EpisodeDownload download = null!;
    Routine? fetching;

    public enum eEpisodeButtonState { UNLOCK, DOWNLOAD, REQUIRE_UPDATE }

    public eEpisodeButtonState state { get; private set; }

    static Sprite imgCommingSoon => Art.Get("title/coming_soon");

    public void OnPressUnlock()
    {
        // A press is dropped while a download routine still runs, so two never overlap; once it is
        // done, another press may start a new one.
        if (HasResult || fetching is { IsDone: false })
            return;
        // This case comes first because OnStart leaves download null in it. For ids up to
        // MAX_LOCAL_EPISODE, a built-in bundle that Enter refuses falls through to the download
        // within the same press.
        if (state == eEpisodeButtonState.REQUIRE_UPDATE)
            OnEventClose();
        else if (nextEpisodeId > ServerDataTable.MAX_LOCAL_EPISODE || !Enter(BuildUpManager.LoadBuiltInBundle(nextEpisodeId)))
            fetching = Run(download.Press(Enter));
    }

    protected override void OnStart()
    {
        var player = PlayerDataManager.Instance;
        nextEpisodeId = player.PlayingEpisodeNo + 1;
        var row = ServerDataTable.Instance.m_dicTableEpisode.GetValueOrDefault(nextEpisodeId);

        // After a fallback at start-up, the episodes that the player has already reached stay open to them.
        var isAtEnd = player.AllClearedEpisode && nextEpisodeId > player.CurrentEpisodeNo;
        // With all episodes cleared and CurrentEpisodeNo at 6, a next id of 5 is still offered,
        // while 7 shows the coming-soon picture.
        if (isAtEnd || nextEpisodeId > ServerDataTable.MAX_EPISODE || row is null)
        {
            state = eEpisodeButtonState.REQUIRE_UPDATE;
            imgbg.Sprite = imgCommingSoon;
            Show(Kit.TextOf("EPISODE_OPEN_SOON"), "EPISODE_UPDATE_TEXT", "BUTTON_CLOSE");
            return;
        }

        download = new(nextEpisodeId, txtButton);
        // This picks the label and state; the press itself goes by the id, so a cached episode
        // above MAX_LOCAL_EPISODE still passes through download.Press.
        var isAtHand = nextEpisodeId <= ServerDataTable.MAX_LOCAL_EPISODE || download.IsCached;
        state = isAtHand ? eEpisodeButtonState.UNLOCK : eEpisodeButtonState.DOWNLOAD;
        BuildUpManager.Instance.LoadEpisodeImage(imgbg, nextEpisodeId, DownloadEpisodeImageType.TitleImage);
        Show($"{Kit.TextOf("LOBBY_EPISODE_PREFIX")}{nextEpisodeId}", row.key,
            isAtHand ? "EPISODE_OPEN_BUTTON" : "BUTTON_DOWNLOAD");
    }

    void Show(string title, string nameKey, string buttonKey)
    {
        txtTitle.Value = title;
        LocalizingStringManager.Instance.SetLangValue(txtEpisodeName, nameKey);
        txtButton.Value = Kit.TextOf(buttonKey);
    }

    bool Enter(Bundle? bundle)
    {
        // Closed while the download ran: the player has changed their mind.
        if (HasResult)
            return true;

        var manager = BuildUpManager.Instance;
        if (!manager.OpenEpisode(nextEpisodeId, bundle))
            return false;
        // Reached after OpenEpisode has accepted the bundle; a refusal leaves the popup open for
        // another try.
        PopupManager.Instance.Close(this);
        manager.UpdateEpiData();
        return true;
    }
}
