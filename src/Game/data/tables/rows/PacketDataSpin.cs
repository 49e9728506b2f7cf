namespace OrbitShore.Game;

/// <summary>One slot of the local wheel table.</summary>
public sealed class PacketDataSpin
{
    public int index;
    public int spin_type;
    public int item_type;
    public int count;
    public int rate;
}
