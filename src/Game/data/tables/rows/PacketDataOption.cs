namespace OrbitShore.Game;

/// <summary>One row of the local option table.</summary>
public sealed class PacketDataOption
{
    public string option_id = "";
    public string option_value = "";
}
