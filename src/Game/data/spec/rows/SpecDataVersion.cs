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
}
