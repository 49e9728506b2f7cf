namespace OrbitShore.Game;

/// <summary>The game server's list of table versions.</summary>
public sealed class PacketSpecDataVersionList
{
    public PacketSpecDataVersion[] spec_data_version = [];
}
