using System.Text.Json.Serialization;

namespace OrbitShore.Game;

/// <summary>The version of one spec table held on this device.</summary>
public sealed class SpecDataVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;

    [JsonIgnore]
    public DateTime m_date;

    public static SpecDataVersion From(PacketSpecDataVersion packet) =>
        new() { seq = packet.seq, table_name = packet.table_name, table_version = packet.table_version, m_date = packet.m_date };
}
