namespace OrbitShore.Game;

/// <summary>Sells coin packs and bundles through the store. It opens on a selection and unfolds to the whole range.</summary>
public partial class PopupCoinShop : Popup
{
    public enum OpenedBy { NONE, DAILY_SPIN, INGAME_ITEM, MORE_BUBBLE_PLAYING, MORE_BUBBLE_FAIL, CLEAR_BONUS, ETC }

    /// <summary>The end at which the list starts: bundles are at its top and coins at its bottom.</summary>
    public enum ScrollPosition { Bundle, Coin }

    static readonly RunStatic<(OpenedBy By, ScrollPosition Position)> LastOpening =
        new(() => (OpenedBy.ETC, ScrollPosition.Bundle));

    public bool OnClose_StarterPackOpen = true;
    public ScrollView productScroll = null!;
    public Node btnShowMore = null!;
    public readonly List<ProductPanel> defaultProducts = [], recommandItems = [];

    public static OpenedBy opendy => LastOpening.Value.By;

    public static ScrollPosition scrollPos => LastOpening.Value.Position;

    /// <summary>Does nothing while the store is not initialised.</summary>
    public static void OpenCoinShop(OpenedBy by, ScrollPosition pos)
    {
        if (!IAPManager.Instance.isStoreInitialized)
            return;
        LastOpening.Value = (by, pos);
        PopupManager.Instance.Open(PopupType.PopupCoinShop);
    }

    public override void OnPopupShow()
    {
        OnClose_StarterPackOpen = true;
        if (IAPManager.Instance.isStoreInitialized)
            FoldItems();
        else
            OnEventClose();
    }

    public void InitScrollPosition()
    {
        productScroll.StopMovement();
        if (scrollPos is ScrollPosition.Bundle or ScrollPosition.Coin)
            productScroll.NormalizedPosition = scrollPos == ScrollPosition.Bundle ? 1 : 0;
    }

    public void FoldItems() => Stock(row => row.is_fold_show == 1, row => row.fold_order, offersMore: true);

    public void UnfoldItems() => Stock(row => row.unfold_order != 0, row => row.unfold_order, offersMore: false);

    public void OnClickShowMore()
    {
        UnfoldItems();
        DealCards();
    }

    public void SetUILayer() => CoinMainUI.Existing?.SetCoinLayer(true);

    void Stock(Func<SpecShopProduct, bool> isListed, Func<SpecShopProduct, int> orderOf, bool offersMore)
    {
        foreach (var panel in defaultProducts)
        {
            panel.SetProductPanel();
            panel.Node.Active = panel.IsOnSale && isListed(panel.storeProduct);
        }
        foreach (var panel in defaultProducts.Where(panel => panel.Node.Active).OrderBy(panel => orderOf(panel.storeProduct!)))
            panel.Node.BringToFront();
        btnShowMore.BringToFront();
        btnShowMore.Active = offersMore;

        // The ends of the list are only known once it has its new length.
        productScroll.Content.Require<Stack>().Arrange();
        InitScrollPosition();
    }
}
