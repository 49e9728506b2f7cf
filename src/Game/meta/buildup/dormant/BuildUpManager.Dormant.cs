/*
 * Converts event episode numbers to their order and back, and writes the built objects as text. An
 * object whose state is 0 is left out, so states 1, 0 and 2 for objects 0, 1 and 2 give "0|2".
 */
namespace OrbitShore.Game.QVBuildUp;

public sealed partial class BuildUpManager
{
    public Canvas? LobbyCanvas;
    public Node? ButtonPlayGame;
    public Vector2 buttonPlayPos;
    public SceneLobby? _lobby;

    /// <summary>
    /// The order counts from 0: EVENT_EPISODE_STARTING_NO itself gives 0. GetEventEpisodeNo is the
    /// inverse.
    /// </summary>
    public static int ChangeToEventEpisodeOrder(int episodeNo) => episodeNo - EVENT_EPISODE_STARTING_NO;

    public static int GetEventEpisodeNo(int order) => order + EVENT_EPISODE_STARTING_NO;

    public static int GetEventEpisodeCount() => Episodes.Keys.Count(IsEventEpisode);

    /// <summary>
    /// Looks for the very next number, so a gap in the numbering ends the series.
    /// </summary>
    public static bool ExistNextEventEpisode() => Episodes.ContainsKey(Player.CurrentEventEpisodeNo + 1);

    /// <summary>The indices of the built objects, in the form that a server record keeps them.</summary>
    public string GetEpisodePropToString() =>
        string.Join('|', dicUserEpisodeData.Where(entry => entry.Value != 0).Select(entry => entry.Key));

    public void UpdateBuildButtonState() { }

    public void RefreshObjectCollider() { }

    public void SetActiveTutorial(bool active) { }

    public void ShowActivedBuildButton() { }

    public void HideOtherBuildButton() { }
}
