namespace OrbitShore.Game;

/// <summary>One line of the conversation that follows the building of an object.</summary>
public sealed class PacketDataSpecDialog
{
    public int id;
    public int episode;
    public int prop_id;
    public int step;
    public string key = "";
    public string talker = "";
    public string talker_name = "";
    public string expression = "";
    public string position = "";
}
