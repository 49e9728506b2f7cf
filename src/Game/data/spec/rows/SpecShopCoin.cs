namespace OrbitShore.Game;

/// <summary>One row of the "shop_coin" table: special balls sold for coins.</summary>
public sealed class SpecShopCoin
{
    public int cid;
    public string product_name = "";
    public string product_id = "";
    public int item_type;
    public int item_idx;
    public int item_amount;
    public int price;
    public int discount_rate;
    public int is_open;
}
