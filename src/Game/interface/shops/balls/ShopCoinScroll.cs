namespace OrbitShore.Game;

/// <summary>The special-ball shop's list of offers.</summary>
public sealed class ShopCoinScroll : DynamicScroll<ShopCoinData>
{
    static readonly Template<ShopCoinPanel> shopCoinPanelPrefab = new(nameof(ShopCoinPanel), ShopCoinPanel.Layout);

    public void InitScroll(IReadOnlyList<ShopCoinData> itemList) => SetScroll(itemList, shopCoinPanelPrefab);
}

/// <summary>An offer and its rank by size, from 0 for the smallest.</summary>
public sealed record ShopCoinData(int tier, SpecShopCoin item);
