namespace OrbitShore.Game;

/// <summary>The version of one spec table on the game server.</summary>
public sealed class PacketSpecDataVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
    public DateTime m_date;
}
