namespace OrbitShore.Game;

/// <summary>Sells the "shop_product" rows through the store.</summary>
public sealed partial class IAPManager : MonoSingleton<IAPManager>, IShopper
{
    public bool isStoreInitialized;

    readonly Dictionary<StoreProductType, SpecShopProduct> products = [];
    SandboxStore? m_Controller;
    int payoutMultiply = 1;
    Action? actionRewardPopupClose;
    Action? actionPurchaseSuccess;
    Action<PurchaseFault>? actionPurchaseFail;

    public bool m_PurchaseInProgress { get; private set; }

    IEnumerable<SpecShopProduct> Catalogue => products.OrderBy(entry => entry.Key).Select(entry => entry.Value);

    public void InitIAP()
    {
        GetProductFromSpec();
        SandboxStore.Initialize([.. Catalogue.Select(ListingOf)], this, StoreSheet.Show);
    }

    public void GetProductFromSpec()
    {
        // Matched by name, since Enum.TryParse would also take numbers and lists.
        var types = Enum.GetValues<StoreProductType>().Where(type => type < StoreProductType.Max).ToDictionary(type => $"{type}");

        products.Clear();
        foreach (var row in SpecDataManager.Instance.data.specShopProduct)
        {
            if (types.TryGetValue(row.product_name.Replace(' ', '_'), out var type))
                products.TryAdd(type, row);
        }
        foreach (var (type, row) in products)
            AddBundleBonus(type, row);
    }

    /// <summary>Starts a purchase. Returns false, and calls nothing back, when the store does not have the product.</summary>
    public bool BuyProduct(
        StoreProductType productType,
        int payoutMultiply = 1,
        Action? success = null,
        Action<PurchaseFault>? fail = null,
        Action? closeReward = null)
    {
        // A second purchase would replace the multiplier and the callbacks of the one at the checkout.
        if (m_Controller is null || m_PurchaseInProgress || GetProduct(productType, payoutMultiply) is not { } product)
            return false;

        this.payoutMultiply = payoutMultiply;
        (actionPurchaseSuccess, actionPurchaseFail, actionRewardPopupClose) = (success, fail, closeReward);
        m_PurchaseInProgress = true;
        m_Controller.Buy(product);
        return true;
    }

    public Product? GetProduct(StoreProductType productType) => GetProduct(productType, multiplier: 1);

    /// <summary>The product's row, while it is on sale.</summary>
    public SpecShopProduct? GetStoreProduct(StoreProductType productType) =>
        products.GetValueOrDefault(productType) is { is_open: 1 } row ? row : null;

    public SpecShopProduct? GetStoreProduct(string productID) => Catalogue.FirstOrDefault(row => row.aos_product_id == productID);

    public bool IsStoreInitialized() => isStoreInitialized;

    public bool IsProductReady(StoreProductType productType) =>
        GetStoreProduct(productType) is not null && GetProduct(productType) is not null;

    public void OnInitialized(SandboxStore controller)
    {
        isStoreInitialized = true;
        m_Controller = controller;
        Run(DeliverPendingPurchases(controller));
    }

    public void OnInitializeFailed(StoreFault reason) => actionPurchaseFail?.Invoke(reason switch
    {
        StoreFault.Closed => PurchaseFault.StoreClosed,
        StoreFault.NothingToSell => PurchaseFault.NotForSale,
        _ => PurchaseFault.Unknown,
    });

    public void OnPurchaseFailed(Product product, PurchaseFault reason)
    {
        m_PurchaseInProgress = false;
        PopupManager.Instance.Open<PopupNotice>(PopupType.PopupNotice)
            .SetNoticeDesc_Key(PopupNotice.NoticeMessageType.Purchase_Fail);
        actionPurchaseFail?.Invoke(reason);
    }

    // Worded on demand: the store starts before the texts are loaded.
    Product? GetProduct(StoreProductType productType, int multiplier)
    {
        if (!products.TryGetValue(productType, out var row) || m_Controller?.Find(row.aos_product_id) is not { } listed)
            return null;

        var goods = RewardsOf(row, multiplier).Select(reward =>
            reward.type == RewardType.NoAds ? reward.GetRewardName() : $"{reward.GetRewardName()}\u00A0x{reward.amount}");
        return listed with { Title = row.GetProductName(), Description = string.Join(", ", goods) };
    }

    /// <summary>The sandbox has no catalogue of its own, so it is told the prices. A price that is no number costs 0.</summary>
    static Product ListingOf(SpecShopProduct row) => row.GetPrice() is { } price
        ? new(row.aos_product_id, price)
        : new(row.aos_product_id, 0) { PriceText = row.price };
}
