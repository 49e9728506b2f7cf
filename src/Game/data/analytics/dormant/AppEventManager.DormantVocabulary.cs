/*
 * Supplies enum types for the parameters of the event methods and for fields of AppEventTempBox,
 * among them the steps of the purchase and ad funnels.
 */
namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    public enum ItemEarnedBy { Initial_Coin_for_New_Player = 0, Other_Reward = 53 }

    public enum GetPermissionActionType { Impression, Response_Confirm, Response_Later }

    public enum CoinPurchasedProductType { Regular_Coin_Pack = 0, Etc = 19 }

    public enum PurchaseTypeOfPopup { Regual_Coin_Store = 0, Others = 33 }

    /// <summary>
    /// The order matters: SendAppEventPurchaseFunnelConversionRate reports the value plus 1, so
    /// PopupOpened is step 1 and Purchased is step 3.
    /// </summary>
    public enum PurchaseReachedStep { PopupOpened, ClickedPurchaseButton, Purchased }

    public enum AdCompletedStepReached { None, Popup_Opened, Clicked_ADWatching_Button, Completed }

    public enum StageClearPopupClosedAction { None, Next, Retry, Close }

    public enum MetaGameAccessedBy { None, Lobby, Level_Clear }

    public enum AdPlacement { Lobby, In_Game, Result }

    public enum ButtonLocation { Top_Bar, Lobby, Popup }

    public enum CoinShopPageExpandedType { Folded, Expanded }

    public enum FreeMovePackPurchasedBy { Coin, Store }

    public enum InitialLaunchFunnelParameter { Step, Elapsed_Time, Try_Count }

    /// <summary>
    /// The two values match the first and last keys of IntialLaunchFunnel_Steps_Dic: 15 launch
    /// steps and 20 times 3 level steps make 75 entries, 0 to 74.
    /// </summary>
    public enum InitialLaunchFunnelSteps { App_Launched = 0, Level_Failed = 74 }

    public enum InvitePopupAccessedBy { Lobby, Automatic_Popup, Etc }

    public enum InviteReachedStep { Popup_Opened, Clicked_Invite_Button, Completed }

    public enum ItemType { Coin, Heart, Booster }

    public enum LobbyButtonType { Play, Task, Shop, Daily_Spin, Settings }

    public enum OfferCondition { None, Out_Of_Coins, Fail_Streak }

    public enum SpinCost { Free, Coin, Ad }
}
