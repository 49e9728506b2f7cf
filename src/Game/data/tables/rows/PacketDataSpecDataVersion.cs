namespace OrbitShore.Game;

/// <summary>The versions of the local tables.</summary>
public sealed class PacketDataSpecDataVersion
{
    public PacketDataTableVersion[] spec_data_version = [];
}

/// <summary>The version of one local table.</summary>
public sealed class PacketDataTableVersion
{
    public int seq;
    public string table_name = "";
    public int table_version;
}
