namespace OrbitShore.Game;

/// <summary>One row of the local item table.</summary>
public sealed class PacketDataItem
{
    public string name = "";
    public int item_type;
    public int count;
    public int price;
}
