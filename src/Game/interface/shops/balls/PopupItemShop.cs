/*
 * Shows the offers for one SpecialCannonType and leads on to the store's pack of the same ball.
 * SetPopup must run after the layout, since it fills the labels, the picture and the list. The
 * buying itself happens in ShopCoinPanel, which finds this popup above its node and closes it.
 */
namespace OrbitShore.Game;

/// <summary>Sells one kind of special ball for coins, in the middle of a level.</summary>
public sealed partial class PopupItemShop : Popup
{
    public bool isItemBuy;
    public SpecialCannonType itemType;
    public Text textItemDesc = null!, textItemName = null!;
    public ShopCoinScroll shopCoinScroll = null!;

    Image imageItem = null!;

    public void SetPopup(SpecialCannonType itemType)
    {
        (isItemBuy, this.itemType) = (false, itemType);
        // The text keys contain the enum member's name, so Bomb reads Item_Bomb and
        // Item_Bomb_Desc; renaming a member changes its keys.
        LocalizingStringManager_Bubble.Instance.SetLangValue(textItemName, $"Item_{itemType}");
        LocalizingStringManager_Bubble.Instance.SetLangValue(textItemDesc, $"Item_{itemType}_Desc");
        imageItem.Sprite = itemType == SpecialCannonType.Null
            ? null
            : SpriteManager.Instance.cannonSprite.GetCannonSprite(CannonFactory.GetSpecialCannon(itemType));

        // Sorting comes before numbering, so the tier is the rank by amount: offers of 10, 3 and 5
        // balls become tiers 2, 0 and 1.
        shopCoinScroll.InitScroll(
        [
            .. SpecDataManager.Instance.data.specShopCoin
                .Where(row => row.is_open == 1 && CannonFactory.ConvertItemIndexToSpecialCannonType(row.item_idx) == itemType)
                .OrderBy(row => row.item_amount)
                .Select((row, tier) => new ShopCoinData(tier, row)),
        ]);
    }

    public void OpenBubblePack()
    {
        if (HasResult)
            return;
        OnEventClose();
        if (!IAPManager.Instance.isStoreInitialized)
            return;

        var popup = PopupManager.Instance.Open<PopupBubblePack>(PopupType.PopupBubblePack);
        // Any other type keeps the product that the panel already holds, which ProductPanel.Pack
        // starts as BUBBLE_BOMB_PACK.
        popup.SetPopup(itemType switch
        {
            SpecialCannonType.Bomb => StoreProductType.BUBBLE_BOMB_PACK,
            SpecialCannonType.Shoot => StoreProductType.BUBBLE_SHOOT_PACK,
            SpecialCannonType.Rainbow => StoreProductType.RAINBOW_BUBBLE_PACK,
            SpecialCannonType.Thunder => StoreProductType.BUBBLE_THUNDER_PACK,
            _ => popup.productPanel.productType,
        });
    }

    public void SetUILayer() => CoinMainUI.Existing?.SetCoinLayer(true);

    /// <summary>Does nothing: each row sells its own offer.</summary>
    public void BuyItem() { }
}
