namespace OrbitShore.Game;

public sealed partial class EpisodeListItem
{
    public Node? objPrev, objNext;

    public void CheckNavi() { }

    /// <summary>Downloads and shows an episode from outside the regular order, without moving the player on.</summary>
    void DownloadAndEnter() => Run(new EpisodeDownload(episodeNo, txtButton).Press(bundle =>
    {
        if (!Manager.ShowAndKeep(episodeNo, bundle))
            return false;
        Player.PlayingEpisodeNo = episodeNo;
        PopupManager.Instance.Close();
        return true;
    }));
}
