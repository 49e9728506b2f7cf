namespace OrbitShore.Game;

/// <summary>The coin shop for a player's second purchase of coins. Everyone else is sent on to the plain shop.</summary>
public sealed class PopupCoinShopX2 : PopupCoinShop
{
    public override void OnPopupShow()
    {
        SetUILayer();
        if (!IAPManager.Instance.isStoreInitialized)
        {
            OnEventClose();
        }
        else if (PlayerDataManager_Bubble.Instance.GetPayCount_Coin() == 1)
        {
            CoinMainUI.Existing?.Show2xCoinImg(true);
            FoldItems();
        }
        else
        {
            OnClose_StarterPackOpen = false;
            OnEventClose();
            PopupManager.Instance.Open(PopupType.PopupCoinShop);
        }
    }
}
