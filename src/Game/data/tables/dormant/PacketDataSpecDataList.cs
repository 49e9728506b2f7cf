namespace OrbitShore.Game;

/// <summary>A download of local tables; a table that was not asked for has no rows.</summary>
public sealed class PacketDataSpecDataList
{
    public PacketDataOption[] option = [];
    public PacketDataSpecEpisode[] episode = [];
    public PacketDataSpecDialog[] dialog = [];
    public PacketDataSpecEpisode[] event_episode = [];
    public PacketDataSpin[] bonus_spin = [];
    public PacketDataTutorial[] tutorial = [];
    public PacketDataTutorialB[] tutorial_b = [];
    public PacketDataShop[] shop = [];
    public PacketDataItem[] item = [];
    public PacketDataLang[] local = [];
    public PacketDataFinale[] finale = [];
}
