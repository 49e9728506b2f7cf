/*
 * Further entry points of the hub: two more currency flights, booster cancelling, a store version
 * check and a country lookup. The flights reuse Route, Receiving and SendOneByOne, so input goes
 * off and the counter's hold ends just as in the other flights. The country lookup stores its
 * answer in the secure settings, which later calls check first.
 */
namespace OrbitShore.Game;

public sealed partial class UIManager
{
    const string KeyCountryCode = "CountryCode";

    // Places for a layout to fill; ours needs none of them.
    public readonly Dictionary<int, int> localPushDic = [];
    public Sprite? spriteBGMaskPortrait;
    public Node? ObjAdViewByCoinShopTag, transformEffect;
    public TutorialBlockerEvent? tutorialBlockerEvent;
    public bool shakeSelectedBooster;

    public delegate void EventCancelBooster();

    public event EventCancelBooster? eventCancelBooster;

    public MarketVersionChecker? VersionChecker { get; private set; }

    public Font FontDefault { get; } = Font.Bold;

    public Sprite SpriteSeasonEventCoinChristmas => Art.Get("icons/season_coin_christmas");

    /// <summary>
    /// Matches whole entries and is case-sensitive: "US" is found in "KR, US" because the spaces
    /// are trimmed, but "us" is not. A null or empty list contains nothing.
    /// </summary>
    public static bool ContainsCountryList(string countryCode, string? countryList) =>
        !string.IsNullOrEmpty(countryList) && countryList.Split(',', StringSplitOptions.TrimEntries).Contains(countryCode);

    public Font GetLocalizeFont() => FontDefault;

    public void CancelBooster() => eventCancelBooster?.Invoke();

    public void ShakeStartTopBarHeartIcon() => ObjTopBarHeart.ShakeStartIcon();

    public void ShakeStopTopBarHeartIcon() => ObjTopBarHeart.ShakeStopIcon();

    /// <summary>
    /// Goes straight to OpenShop, without the click and connection checks of OnPopupShopCoin.
    /// Nothing opens while the store is not initialized.
    /// </summary>
    public void StarterPackCloseEventAfterShopCoinButtonPress() => OpenShop(PopupType.PopupShopCoin);

    public void Test() { }

    public void UpdateStoreVersionCheck()
    {
        App.Current.Root.Holding(VersionChecker = new MarketVersionChecker());
        VersionChecker.Initialize();
    }

    /// <summary>Asks a geolocation service for the player's country, unless it is stored already.</summary>
    public void CheckCountryCode()
    {
        if (Settings.Secure.GetString(KeyCountryCode).Length == 0)
            Run(FetchCountryCode());
    }

    public void CheckCountryCompleted(string countryCode) { }

    /// <inheritdoc cref="ShowGetCoinEffect"/>
    public void ShowGetSeasonEventCoinEffect(Node parentTransform, Vector2 offset, Action? callBack, int getSeasonEventCoin)
    {
        // Each coin gets its own piece, up to MaxPieces: 3 coins send 3, and 25 send 10.
        Route route = new(CurrencyEffects.SeasonEventCoin, updateSeasonEventCoin, trSeasonCoinPosition, AmountPerPiece: 1);
        Collect(route with { Bursts = true, CountTail = 0.4f }, parentTransform, offset, callBack, getSeasonEventCoin);
    }

    /// <summary>Flies coins between two viewport points and leaves the top bar where it is.</summary>
    public void ShowGetCoinCustom(Canvas parentTransform, Vector2 offset, Vector2 toPosition, Action? callBack, int getCoin)
    {
        // With nothing to fly, the callback runs at once and input is never switched off.
        if (getCoin == 0)
            callBack?.Invoke();
        else
            Run(Receiving(updateCoin, Send(), callBack));

        IEnumerable<Wait> Send()
        {
            yield return Wait.Seconds(0.5f);
            // Picked after the wait, so the popup on top at that moment decides: its own coin
            // counter counts up if it has one, otherwise the one in the top bar. Receiving still
            // releases updateCoin.
            var route = CoinRoute with { Counter = PopupManager.Instance.CurrentPopup?.PopupUpdateCoin ?? updateCoin };
            yield return Wait.For(SendOneByOne(route, route.PiecesFor(getCoin), Fly));
        }

        IEnumerable<Wait> Fly()
        {
            var piece = Put(CurrencyEffects.Coin.Piece, parentTransform, offset);
            SoundSFX.Play(SFXIndex.GetCoinStart);
            // The piece has to be placed first, because its camera turns the target into a world
            // point.
            piece.FollowWorldPath([Camera.Showing(piece)!.ViewportToWorld(toPosition)], FlightTime, Ease.Linear);
            yield return Wait.Seconds(FlightTime);
            piece.Destroy();
            SoundSFX.Play(SFXIndex.GetCoinEnd);
            Put(CurrencyEffects.Coin.Arrival, parentTransform, toPosition).DestroyAfter(ArrivalTime);
        }
    }

    static IEnumerable<Wait> FetchCountryCode()
    {
        var key = Uri.EscapeDataString(GameConfigValue.GeolocationKey);
        var url = $"{GameConfigValue.GeolocationURL}?fields=49155&key={key}";
        using var call = WebCall.Get(url, timeoutSeconds: 10, maxBytes: 64 << 10);
        yield return call.Finished;
        // A failed call, unreadable JSON or an empty code stores nothing, so the next
        // CheckCountryCode asks again.
        if (call.Succeeded && Json.TryRead(call.Text, out LocationData? location) && location is { countryCode: [_, ..] code })
            Settings.Secure.Set(KeyCountryCode, code);
    }

    sealed record LocationData(string? countryCode);
}
