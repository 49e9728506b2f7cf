namespace OrbitShore.Game;

/// <summary>One episode: its music, its content bundle and the key of its title.</summary>
public sealed class PacketDataSpecEpisode
{
    public int episode;
    public string title = "";
    public string description = "";
    public int sound_id;
    public int episode_bundle_id;
    public string key = "";
    public string reward = "";

    public string GetLocalizedTitle() =>
        LocalizingStringManager.Instance.GetLangValue(key) is { Length: > 0 } text ? text : title;
}
