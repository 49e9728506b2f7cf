/*
 * Works out which deals could explain a change of the player's goods in the current frame. Audit
 * calls TakeOffers after each step, which joins the deals from clicks, from the level and from the
 * current scene or popup. Event handlers collect clicks, shots and ball changes between those
 * calls, and TakeOffers empties what they gathered. Apart from goods, shots that were paid for are
 * tracked: PromiseShots notes them when a deal is struck, and AuditShots then checks that they
 * arrive.
 */
namespace OrbitShore.Pilot;

// What was on offer in a frame, judged by what the pointer clicked and what the level did.
sealed partial class Ledger
{
    const float ShotDeliveryTime = 2;

    /// <summary>
    /// All eight ways to use none or one of each start item, since the choice itself is not
    /// observed.
    /// </summary>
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
    Goods ballsMoved = Goods.None;
    int shotsFired, shotsGranted;
    (int Total, double By) shotsPromised;

    List<Deal> TakeOffers()
    {
        List<Deal> offers = [.. clickedOffers, .. LevelOffers()];
        clickedOffers.Clear();
        // Before the first audit there are no books, and null is not equal to 0, so no gift is
        // offered then.
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.FirstLoad && books?[Good.Levels] == 0)
            offers.Add(PriceList.Gift);
        if (game.TopPopup == PopupType.PopupEpisodeCompleteReward)
            offers.Add(PriceList.EpisodeReward(PlayerDataManager.Instance.PlayingEpisodeNo));
        if (!ballsMoved.Is(Goods.None))
        {
            // A ball may move in the same frame as another deal, so each offer is widened by the
            // move. The move alone is offered as well, and is owed: if the goods stay unchanged,
            // the audit fails.
            offers = offers.ConvertAll(offer => offer with { Change = offer.Change + ballsMoved });
            offers.Add(new(ballsMoved.Covers(Goods.None) ? DealKind.Refund : DealKind.Spending, ballsMoved) { IsOwed = true });
            ballsMoved = Goods.None;
        }

        // A product is remembered only while its purchase runs, so a later confirmation cannot be
        // booked for an old one.
        if (!IAPManager.Instance.m_PurchaseInProgress)
            atCheckout = null;
        if (Input.PointerWentDown)
            Watch(game.App.Root.GetAll<Button>().Find(button => button.State == ButtonState.Pressed));
        return offers;
    }

    /// <summary>
    /// Only one button carries the handler at a time; dropping it from the old one first keeps a
    /// click from being booked twice.
    /// </summary>
    void Watch(Button? button)
    {
        pressed?.Clicked -= OnClick;
        pressed = button;
        pressed?.Clicked += OnClick;
    }

    void OnClick()
    {
        clickedOffers.AddRange(PriceList.Of(pressed!, isOutOfShots: shotsFired == shotsGranted));
        if (pressed!.Node.Name == "ConfirmPurchase" && atCheckout is not null)
            clickedOffers.Add(PriceList.Purchase(atCheckout));
        // This comes after the check for the confirmation, and a product already at checkout is
        // kept.
        atCheckout ??= pressed.Node.GetAbove<ProductPanel>()?.storeProduct;
    }

    /// <summary>
    /// This changes state as well as returning deals, so it has to run once in each frame.
    /// </summary>
    IEnumerable<Deal> LevelOffers()
    {
        var current = (SceneControlManager.Instance.CurrentScene as SceneGame).Exists() ? GameManager.Existing : null;
        if (current != level)
        {
            (level, wasWon, shotsFired, shotsPromised) = (current, false, 0, default);
            if (level is null)
                return [];
            level.AddEvent(GameManager.GameEventType.Shoot_Cannon, OnShot);
            level.AddEvent(GameManager.GameEventType.Set_Special_Cannon, OnBallChanged);
            // The ball in the cannon at the start is noted, so that the first change knows what it
            // displaces.
            loadedBall = LoadedBall();
            return StartItemChoices.Select(items => new Deal(DealKind.Spending, items));
        }

        if (wasWon || level is not { isGameClear: true })
            return [];
        // The level stays cleared for many frames, but its win may be offered in only one.
        wasWon = true;
        return [PriceList.Win(GameManager.GetCurrentMapGID(), books![Good.Levels])];
    }

    /// <summary>
    /// A fired ball is gone, so it is forgotten here; otherwise the next change would credit it
    /// back.
    /// </summary>
    void OnShot() => (shotsFired, loadedBall) = (shotsFired + 1, SpecialCannonType.Null);

    // A ball is paid for as it goes into the cannon, and the one that it displaces goes on the shelf.
    void OnBallChanged()
    {
        // Swapping a bomb for a rainbow gives one bomb and takes one rainbow, while a bonus ball
        // costs nothing.
        ballsMoved += Goods.Of(loadedBall);
        loadedBall = LoadedBall();
        if (!level!.cannon.IsNextCannonBonus())
            ballsMoved -= Goods.Of(loadedBall);
    }

    SpecialCannonType LoadedBall() => CannonFactory.GetSpecialCannonType(level!.cannon.GetNextConnonBall());

    /// <summary>
    /// Promises add up: with 32 shots granted, buying 10 promises 42, and 10 more before they
    /// arrive promises 52, with a new deadline.
    /// </summary>
    void PromiseShots(int shots)
    {
        if (shots > 0)
            shotsPromised = (Math.Max(shotsPromised.Total, shotsGranted) + shots, game.SecondsPlayed + ShotDeliveryTime);
    }

    void AuditShots()
    {
        if (level is null || level.isGameClear)
            return;
        // Fired and remaining shots are added so that firing does not change the total: 5 fired
        // and 27 left are still 32.
        shotsGranted = shotsFired + level.cannon.remainCannonBallCount;
        if (shotsGranted < shotsPromised.Total && game.SecondsPlayed > shotsPromised.By)
            throw new LedgerException($"{shotsPromised.Total - shotsGranted} shots that were paid for never came.");
    }
}
