namespace OrbitShore.Pilot;

// What was on offer in a frame, judged by what the pointer clicked and what the level did.
sealed partial class Ledger
{
    const float ShotDeliveryTime = 2;

    static readonly Goods[] StartItemChoices =
    [
        .. from move in Enumerable.Range(0, 2)
           from charge in Enumerable.Range(0, 2)
           from random in Enumerable.Range(0, 2)
           select Goods.Of(Good.MoveItems, -move) + Goods.Of(Good.ChargeItems, -charge) + Goods.Of(Good.RandomItems, -random),
    ];

    readonly List<Deal> clickedOffers = [];
    Button? pressed;
    SpecShopProduct? atCheckout;
    GameManager? level;
    bool wasWon;
    SpecialCannonType loadedBall = SpecialCannonType.Null;
    int shotsFired, shotsGranted;
    (int Total, double By) shotsPromised;

    List<Deal> TakeOffers()
    {
        List<Deal> offers = [.. clickedOffers, .. LevelOffers()];
        clickedOffers.Clear();
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.FirstLoad && books?[Good.Levels] == 0)
            offers.Add(PriceList.Gift);
        if (game.TopPopup == PopupType.PopupEpisodeCompleteReward)
            offers.Add(PriceList.EpisodeReward(PlayerDataManager.Instance.PlayingEpisodeNo));

        if (!IAPManager.Instance.m_PurchaseInProgress)
            atCheckout = null;
        if (Input.PointerWentDown)
            Watch(game.App.Root.GetAll<Button>().Find(button => button.State == ButtonState.Pressed));
        return offers;
    }

    void Watch(Button? button)
    {
        pressed?.Clicked -= OnClick;
        pressed = button;
        pressed?.Clicked += OnClick;
    }

    void OnClick()
    {
        clickedOffers.AddRange(PriceList.Of(pressed!));
        if (pressed!.Node.Name == "ConfirmPurchase" && atCheckout is not null)
            clickedOffers.Add(PriceList.Purchase(atCheckout));
        atCheckout ??= pressed.Node.GetAbove<ProductPanel>()?.storeProduct;
    }

    IEnumerable<Deal> LevelOffers()
    {
        var current = SceneControlManager.Instance.CurrentScene is SceneGame scene && scene.Exists() ? GameManager.Existing : null;
        if (current != level)
        {
            (level, wasWon, shotsFired, shotsPromised) = (current, false, 0, default);
            level?.AddEvent(GameManager.GameEventType.Shoot_Cannon, () => (shotsFired, loadedBall) = (shotsFired + 1, SpecialCannonType.Null));
            loadedBall = level is null ? SpecialCannonType.Null : LoadedBall();
            return StartItemChoices.Select(items => new Deal(DealKind.Spending, items));
        }
        if (level is null)
            return [];

        if (level.isGameClear && !wasWon)
        {
            wasWon = true;
            return [PriceList.Win(GameManager.GetCurrentMapGID(), books![Good.Levels])];
        }

        // A ball is paid for as it goes into the cannon, and the one that it displaces goes back on the shelf.
        (var takenOut, loadedBall) = (Goods.Of(loadedBall), LoadedBall());
        var putIn = level.cannon.IsNextCannonBonus() ? Goods.None : Goods.Of(loadedBall);
        return
        [
            new(putIn.Is(Goods.None) ? DealKind.Refund : DealKind.Spending, takenOut - putIn),
            .. clickedOffers.Select(offer => offer with { Change = offer.Change + takenOut }),
        ];
    }

    SpecialCannonType LoadedBall() => CannonFactory.GetSpecialCannonType(level!.cannon.GetNextConnonBall());

    void PromiseShots(int shots)
    {
        if (shots > 0)
            shotsPromised = (Math.Max(shotsPromised.Total, shotsGranted) + shots, game.SecondsPlayed + ShotDeliveryTime);
    }

    void AuditShots()
    {
        if (level is null || level.isGameClear)
            return;
        shotsGranted = shotsFired + level.cannon.remainCannonBallCount;
        if (shotsGranted < shotsPromised.Total && game.SecondsPlayed > shotsPromised.By)
            throw new LedgerException($"{shotsPromised.Total - shotsGranted} shots that were paid for never came.");
    }
}
