namespace OrbitShore.Game;

/// <summary>One offer of the special-ball shop: so many balls for so many coins.</summary>
public sealed partial class ShopCoinPanel : DynamicScrollItem<ShopCoinData>
{
    public ShopCoinData data = null!;
    public ShopCoinRewardIcon[] icon_tier = [];
    public Text? textitemAmount, textPrice, textName, textDiscountRate;
    public Node? panelDiscountRate;

    public override void SetData(ShopCoinData data, int index, DynamicScroll<ShopCoinData> parentScroll)
    {
        base.SetData(data, index, parentScroll);
        this.data = data;
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        SetItemicon();
        textitemAmount?.Value = $"{data.item.item_amount}";
        textPrice?.Value = $"{data.item.price}";
        textName?.Value = data.item.product_name;
        textDiscountRate?.Value = ShopKit.DiscountText(data.item.discount_rate);
        panelDiscountRate?.Active = ShopKit.IsSaving(data.item.discount_rate);
    }

    /// <summary>Each tier has a group of pictures of its own, and the last one heaps them all together.</summary>
    public void SetItemicon()
    {
        var sprite = ShopKit.SpriteOf(data.item.item_type, data.item.item_idx);
        for (var tier = 0; tier < icon_tier.Length; tier++)
        {
            icon_tier[tier].Node.Active = data.tier == tier || data.tier >= icon_tier.Length - 1;
            foreach (var icon in icon_tier[tier].icons)
                icon.Sprite = sprite;
        }
    }

    public void BuyItem()
    {
        var (shop, offer) = (Node.GetAbove<Popup>(), data.item);
        if (shop is { HasResult: true })
            return;
        if (PlayerDataManager.Instance.Coin < offer.price)
        {
            GoCoinShop();
            return;
        }
        if (RewardFactory.ConvertReward(offer.item_type, offer.item_idx, offer.item_amount) is not { amount: > 0 } reward)
            return;

        // The shop stays the top popup while it slides out, so it is the only one that the reward can replace.
        shop?.OnEventClose();
        using var transaction = Settings.Transaction();
        PlayerDataManager.Instance.DecreaseCoin(offer.price);
        PlayerDataManager_Bubble.Instance.GetReward(reward);
    }

    public void GoCoinShop() => PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.INGAME_ITEM, PopupCoinShop.ScrollPosition.Coin);
}

/// <summary>A group of pictures that all show the ball on offer.</summary>
public sealed class ShopCoinRewardIcon(params Image[] icons) : Component
{
    public readonly Image[] icons = icons;
}
