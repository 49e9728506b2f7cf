/*
 * Holds two public references and a toggle handler that does nothing.
 */
namespace OrbitShore.Game;

public sealed partial class EpisodeList
{
    public Node? RTViewNormalEpisode;
    public SceneLobby? _lobby;

    public void OnValueChangedNormalEpisodeType(bool isOn) { }
}
