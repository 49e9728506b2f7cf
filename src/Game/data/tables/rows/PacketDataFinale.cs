namespace OrbitShore.Game;

/// <summary>One row of the local finale table.</summary>
public sealed class PacketDataFinale
{
    public int index;
    public int end_type;
    public int item_type;
    public int eft_cnt;
    public int rate;
    public int rwd_cnt;
}
