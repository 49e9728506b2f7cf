/*
 * Builds the parameters of events about coins, hearts, purchases, ads, boosters and prize spins,
 * and hands them to Drop. In each initialiser a bare name such as Progress or History goes through
 * an Add overload of AppEventParameters that fills in shared parameters, while a pair in braces
 * goes to the dictionary's own Add. That Add throws on a key that is already present, so a pair
 * must not repeat a key set before it. The purchase funnel methods also change state: they restart
 * a timer kept in m_TempBox.
 */
using static OrbitShore.Game.AppEventCommonParameters;
using static OrbitShore.Game.AppEventCommonParameters.ParamType;

namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    /// <summary>
    /// Indexed by the booster number that callers pass, so only 0 to 2 are valid; 0 is "+3 MOVE",
    /// and any other number throws when the event is built.
    /// </summary>
    static readonly string[] PreBoosters = ["+3 MOVE", "2*2 block +2", "3*3 block +2"];

    public void SendAppEventSoftCoinEarned(int before, int after, ItemEarnedBy earnedBy) => Drop(new()
    {
        Progress,
        { "PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT", before },
        { "PLAYER_SOFT_COIN_BALANCE_AFTER_EVENT", after },
        { "HOW_MANY_SOFT_COINS", after - before },
        { "EARNED_BY", GetLogText(earnedBy) },
    });

    public void SendAppEventHeartEarned(ItemEarnedBy earnedBy, int hearts) =>
        Drop(new() { Progress, { "EARNED_BY", GetLogText(earnedBy) }, { "HOW_MANY_HEARTS", hearts } });

    /// <summary>
    /// The last level's result has three states: the starting value of -1 gives "N/A", 0 is
    /// reported as not cleared, and anything above 0 as cleared.
    /// </summary>
    public void SendAppEventHeartPurchased(int hearts, int priceInCoin) => Drop(new()
    {
        History,
        { "HOW_MANY_HEARTS", hearts },
        { "PRICE_IN_COIN", priceInCoin },
        { "DID_CLEAR_LAST_PLAYED_LEVEL", m_TempBox.didClearLastPlayedLevel is >= 0 and var did ? GetYesOrNo(did > 0) : "N/A" },
    });

    public void SendAppEventFirstTimePurchase(int coins, float priceInDollar, CoinPurchasedProductType product) => Drop(new()
    {
        History, NEEDED_COINS_FOR_WHAT,
        { "HOW_MANY_COINS", coins },
        { "PRICE_IN_DOLLAR", priceInDollar },
        { "PRODUCT_TYPE", GetLogText(product) },
    });

    public void SendAppEventPurchaseFunnelConversionRate(
        PurchaseReachedStep step, PurchaseTypeOfPopup popup, int position, float priceInDollar, int secondsOpen) => Drop(new()
    {
        History,
        { "PURCHASE_STEP_REACHED", $"{(int)step + 1}. {GetLogText(step)}" },
        { "TYPE_OF_POPUP", GetLogText(popup) },
        { "POSITION_IN_THE_LIST", position },
        { "PRICE_IN_DOLLAR", priceInDollar },
        { "TIME_ELAPSED_SINCE_POPUP_OPENED", secondsOpen },
    });

    /// <summary>
    /// The four funnel methods from here on share one timer, so each reports the seconds since
    /// whichever of them ran before it. With the popup shown at 0 s, the button clicked at 4 s and
    /// the purchase confirmed at 10 s, the click reports 4 and the confirmation 6.
    /// </summary>
    public void SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup popup, int position, float priceInDollar) =>
        Drop(PurchaseFunnelStep(popup, position, priceInDollar));

    public void SendAppEventPurchaseFunnelButtonClicked(PurchaseTypeOfPopup popup, int position, float priceInDollar) =>
        Drop(PurchaseFunnelStep(popup, position, priceInDollar));

    public void SendAppEventPurchaseFunnelCanceled(PurchaseTypeOfPopup popup, int position, float priceInDollar) =>
        Drop(PurchaseFunnelStep(popup, position, priceInDollar));

    public void SendAppEventPurchaseFunnelConfirmed(PurchaseTypeOfPopup popup, int position, float priceInDollar) =>
        Drop(PurchaseFunnelStep(popup, position, priceInDollar));

    public void SendAppEventAdCompleted(AdAccessedBy accessedBy, int secondsOpen) =>
        SendAppEventAdWatchingFunnel(accessedBy, AdCompletedStepReached.Completed, secondsOpen);

    /// <summary>
    /// Whether the player ever watched an ad comes from secure settings and not from m_TempBox,
    /// because the answer has to outlast the run.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(AdAccessedBy accessedBy, AdCompletedStepReached step, int secondsOpen) => Drop(new()
    {
        AdViewer,
        { "ACCESSED_BY", GetLogText(accessedBy) },
        { "DID_PLAYER_EVER_WATCH_AD", GetYesOrNo(Settings.Secure.GetBool("DID_PLAYER_EVER_WATCH_AD")) },
        { "AD_REWARD_TYPE", "Etc" },
        { "AD_REWARD_TYPE_SPECIFIC", "" },
        { "TIME_ELAPSED_SINCE_POPUP_OPENED", secondsOpen },
        { "AD_COMPLETED_STEP_REACHED", GetLogText(step) },
    });

    public void SendAppEventShowIntetstitialAD(AdAccessedBy accessedBy) =>
        Drop(new() { AdViewer, { "ACCESSED_BY", GetLogText(accessedBy) } });

    public void SendAppEventPreBoosterUsed(int booster) => Drop(new() { Progress, { "BOOSTER_TYPE", PreBoosters[booster] } });

    public void SendAppEventPreBoosterPurchased(int booster) =>
        Drop(new() { Progress, PLAYER_COIN_BALANCE_BEFORE_EVENT, { "BOOSTER_TYPE", PreBoosters[booster] } });

    public void SendAppEventPreBoosterBuyAndStock() { }

    public void SendAppEventRandomBoxResult(int boxesOpened, ServerItemIndex item, int count) => Drop(new()
    {
        Progress,
        { "HOW_MANY_BOXES_OPENED", boxesOpened },
        { "REWARD_TYPE", GetServerItemRewardType(item) },
        { "REWARD_TYPE_SPECIFIC", GetServerItemRewardTypeSpecific(item, count) },
    });

    public void SendAppEventRandomBoxClosedByX() => Drop(new() { Progress });

    /// <summary>
    /// One coin price sets two parameters with different limits: 0 is "Free" and "50 Coin Under
    /// Spin", 30 is "Coin" and still "50 Coin Under Spin", and 50 is "Coin" and "50 Coin Up Spin".
    /// </summary>
    public void SendAppEventSeansonSpinEventCollected(
        int gid, string eventName, int spinCount, int spinCoins, int itemIndex, ServerItemIndex reward) => Drop(new()
    {
        Progress,
        { "LEVEL_NUMBER", gid },
        { "COMMONEVENT_SPIN_COUNT", spinCount },
        { "COMMONEVENT_SPIN_TYPE", spinCoins < 50 ? "50 Coin Under Spin" : "50 Coin Up Spin" },
        { "COMMONEVENT_ITEM_INDEX", itemIndex },
        { "COMMONEVENT_NAME", eventName },
        { "SPIN_TYPE", spinCoins > 0 ? "Coin" : "Free" },
        { "COMMONEVEBT_SPIN_REWARD_TYPE", GetServerItemRewardType(reward) },
    });

    /// <summary>
    /// Building these parameters restarts the funnel timer through Lap, so call it once per step; a
    /// second call for the same step would report about 0 seconds and shorten the time of the next
    /// one.
    /// </summary>
    static AppEventParameters PurchaseFunnelStep(PurchaseTypeOfPopup popup, int position, float priceInDollar) => new()
    {
        History, PLAYER_COIN_BALANCE_BEFORE_EVENT,
        { "TYPE_OF_POPUP", GetLogText(popup) },
        { "POSITION_IN_THE_LIST", position },
        { "PRICE_IN_DOLLAR", priceInDollar },
        { "TIME_ELAPSED_SINCE_LAST_STEP_IN_SEC", Lap(ref m_TempBox.PurchaseFunnelStepElapsedTime) },
    };

    /// <summary>The whole seconds since a time, which then starts again from now.</summary>
    static int Lap(ref DateTime start)
    {
        // The cast drops the fraction, so 2.9 seconds count as 2, and the lost part is not carried
        // into the next lap. The caller passes the field by ref so that the restart reaches the
        // stored time.
        var seconds = (int)(Clock.Now - start).TotalSeconds;
        start = Clock.Now;
        return seconds;
    }
}
