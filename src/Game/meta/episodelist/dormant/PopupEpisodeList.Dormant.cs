/*
 * Holds one public node reference and an empty toggle handler.
 */
namespace OrbitShore.Game;

public sealed partial class PopupEpisodeList
{
    public Node? RTViewNormalEpisode;

    public void OnValueChangedNormalEpisodeType(bool isOn) { }
}
