namespace OrbitShore.Game;

public sealed partial class IAPManager
{
    /// <summary>The receipts that were paid out and that the store may still deliver again.</summary>
    const string KeyPaidReceipts = "PaidReceipts";

    Product? purchasedProduct;

    public bool TakeDelivery(Product product)
    {
        m_PurchaseInProgress = false;
        var paid = Settings.Secure.GetString(KeyPaidReceipts).Split(' ');
        if (!paid.Contains(product.Receipt))
        {
            // A later table may know the product, and the player has paid for it.
            if (GetStoreProduct(product.Id) is null)
                return false;

            using var transaction = Settings.Transaction();
            var stillPending = paid.Intersect(m_Controller!.Pending.Select(purchase => purchase.Receipt));
            Settings.Secure.Set(KeyPaidReceipts, string.Join(' ', stillPending.Append(product.Receipt)));
            purchasedProduct = product;
            BuyProductCallback();
        }

        // The store forgets a confirmed purchase, so the goods must have reached the disk first.
        Settings.Secure.Flush();
        return !Settings.Secure.HasUnsavedChanges;
    }

    public void BuyProductCallback()
    {
        Log.Guard(actionPurchaseSuccess);
        if (purchasedProduct is not null && GetStoreProduct(purchasedProduct.Id) is { } row)
        {
            GetPayOut(row);
            var record = PlayerDataManager_Bubble.Instance;
            record.AddPayCount(row);
            record.AddPayDallor(row.price);
            record.SaveData();
        }
        purchasedProduct = null;
    }

    public List<RewardData>? GetPayOut(Product? product) => product is null ? null : GetPayOut(GetStoreProduct(product.Id));

    /// <summary>Grants the row's items and shows them.</summary>
    public List<RewardData>? GetPayOut(SpecShopProduct? row)
    {
        if (row is null)
            return null;

        var rewards = RewardsOf(row, payoutMultiply);
        PlayerDataManager_Bubble.Instance.GetReward(rewards, isDoubleChance: false, actionRewardPopupClose);
        return rewards;
    }

    /// <summary>A bundle whose fourth slot is empty comes with rainbow and thunder balls.</summary>
    static void AddBundleBonus(StoreProductType type, SpecShopProduct row)
    {
        const int Ball = 2, Rainbow = 2, Thunder = 3;
        var amount = type switch
        {
            StoreProductType.NEWBIE_BUNDLE => 2,
            StoreProductType.DAINTY_BUNDLE => 4,
            StoreProductType.HEAVY_BUNDLE => 7,
            StoreProductType.SUPER_BUNDLE => 12,
            StoreProductType.LUXURY_BUNDLE => 18,
            _ => 0,
        };
        if (amount == 0 || row.item_type_04 != 0)
            return;
        (row.item_type_04, row.item_idx_04, row.item_amount_04) = (Ball, Rainbow, amount);
        (row.item_type_05, row.item_idx_05, row.item_amount_05) = (Ball, Thunder, amount);
    }

    static List<RewardData> RewardsOf(SpecShopProduct row, int multiplier) =>
    [
        .. row.GetItemSlots()
            .Select(slot => RewardFactory.ConvertReward(slot.Type, slot.Index, Utils.CappedProduct(slot.Amount, multiplier)))
            .OfType<RewardData>(),
    ];

    // The store starts on the first scene, but the change to the lobby would close a reward popup before it was seen.
    static IEnumerable<Wait> DeliverPendingPurchases(SandboxStore store)
    {
        var scenes = SceneControlManager.Instance;
        yield return Wait.Until(() => scenes.CurrentSceneType == SceneType.Lobby && !scenes.IsLoadingScene);
        store.DeliverPending();
    }
}
