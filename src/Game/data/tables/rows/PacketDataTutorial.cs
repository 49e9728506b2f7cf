namespace OrbitShore.Game;

/// <summary>One step of the local tutorial table.</summary>
public class PacketDataTutorial
{
    public int id;
    public int used;
    public int type;
    public int level;
    public int step;
    public int scene_type;
    public int dc_type;
    public int cursor_type;
    public string desc = "";
    public string local_key = "";
    public int box_position;
}

/// <summary>A tutorial step for players of the second board type.</summary>
public sealed class PacketDataTutorialB : PacketDataTutorial;
