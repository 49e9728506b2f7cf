namespace OrbitShore.Game;

public sealed partial class UIManager
{
    const float TopBarShownY = -45, TopBarHiddenY = 80, TopBarSlideTime = 0.5f;

    public Camera CoinCurrencyCamera = null!;

    /// <summary>The part of the top bar that slides. It is switched off until the lobby first needs it.</summary>
    public Node ObjCoinCurrencyPanel = null!;

    public Node ObjSoftCoin = null!, ObjSeasonEventCoin = null!;
    public Button ButtonCoin = null!;
    public UpdateCoin updateCoin = null!;
    public UpdateSoftCoin updateSoftCoin = null!;
    public UpdateSeasonEventCoin updateSeasonEventCoin = null!;
    public UpdateHeart ObjTopBarHeart = null!;

    Node trCoinPosition = null!, trStarPosition = null!, trSeasonCoinPosition = null!, trHeartPosition = null!;
    Button? buttonAddCoin;

    /// <summary>Where the screens last asked for the bar, null for away. Flights borrow the bar and return it there.</summary>
    float? askedTopBarDepth;

    public bool IsActiveCoinCurrencyMenuLayer { get; private set; } = true;

    public bool IsCoinCurrencyMenuLayerOverPopup => CoinCurrencyCamera.Depth == Depths.TopBarOverPopups;

    /// <summary>The viewport point of the star, once the bar has slid in.</summary>
    public Vector2 TrStarPosition => LandingPoint(trStarPosition);

    /// <summary>The viewport point of the coin, once the bar has slid in.</summary>
    public Vector2 TrCoinPosition => LandingPoint(trCoinPosition);

    static bool LobbyRefusesClicks => SceneControlManager.Instance.CurrentScene is SceneLobby { IsClickAbled: false };

    public void SetCoinCurrencyMenuLayer(bool isPopupOverLayer)
    {
        askedTopBarDepth = isPopupOverLayer ? Depths.TopBarOverPopups : Depths.TopBar;
        SlideTopBarIn(askedTopBarDepth.Value);
    }

    public void HideCoinCurrencyMenuLayer(bool animate = true)
    {
        askedTopBarDepth = null;
        if (!IsActiveCoinCurrencyMenuLayer)
            return;
        IsActiveCoinCurrencyMenuLayer = false;
        ObjCoinCurrencyPanel.StopTweens();
        if (animate)
            ObjCoinCurrencyPanel.MoveAnchoredY(TopBarHiddenY, TopBarSlideTime, Ease.InQuad);
        else
            ObjCoinCurrencyPanel.AnchoredPosition = ObjCoinCurrencyPanel.AnchoredPosition.WithY(TopBarHiddenY);
    }

    public void OnPopupShopCoin(Button addButton)
    {
        var popups = PopupManager.Instance;
        if (LobbyRefusesClicks || popups.Stack.Any(popup => popup.popupType == PopupType.PopupCoinShop))
            return;

        SoundSFX.Play(SFXIndex.ButtonClick);
        if (IRVManager.Instance.CurrentNetStatus == ReachabilityStatus.Offline)
        {
            popups.Open(PopupType.PopupConnectionLost);
            return;
        }

        (buttonAddCoin = addButton).Interactable = false;
        Run(KeepAddButtonOffFor(OpenShop(PopupType.PopupCoinShop)));
    }

    public void OffPopupShopCoin()
    {
        if (buttonAddCoin.Exists())
            buttonAddCoin.Interactable = true;
    }

    public void OnPressHeartShop()
    {
        if (!LobbyRefusesClicks)
            PopupManager.Instance.Open(PopupType.PopupShopHeart);
    }

    void SlideTopBarIn(float depth)
    {
        // A level played from the editor has no top bar.
        if (SceneControlManager.Instance.OldSceneType == SceneType.MapTool)
            return;
        CoinCurrencyCamera.Node.Active = IsActiveCoinCurrencyMenuLayer = true;
        CoinCurrencyCamera.Depth = depth;
        ObjCoinCurrencyPanel.StopTweens();
        ObjCoinCurrencyPanel.MoveAnchoredY(TopBarShownY, TopBarSlideTime, Ease.OutQuad);
    }

    Popup? OpenShop(PopupType type)
    {
        if (!IAPManager.Instance.isStoreInitialized)
            return null;
        AppEventManager.m_TempBox.coinCategory = AppEventManager.CoinCategory.Null;
        AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Popup;
        return PopupManager.Instance.Create(type)?.SetCloseEvent(OffPopupShopCoin).BaseOpen();
    }

    // A purchase or a scene change takes the shop away without its close event.
    IEnumerable<Wait> KeepAddButtonOffFor(Popup? shop)
    {
        yield return Wait.Until(() => !shop.Exists());
        OffPopupShopCoin();
    }

    Vector2 LandingPoint(Node icon)
    {
        var panel = ObjCoinCurrencyPanel;
        var slideLeft = new Vector2(0, TopBarShownY - panel.AnchoredPosition.Y);
        return CoinCurrencyCamera.WorldToViewport(panel.ToWorld(panel.ToLocal(icon.WorldPosition) + slideLeft));
    }
}
