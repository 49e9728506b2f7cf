namespace OrbitShore.Game;

/// <summary>One row of the local shop table.</summary>
public sealed class PacketDataShop
{
    public int id;
    public int product_id;
    public string name = "";
    public int item_type;
    public float price;
    public int limit;
}
