/*
 * Maps popup types to the templates that build them. Entries is a static table whose rows pair a
 * PopupType with a template made from a popup class and a layout method, and OnCreate copies it
 * into a dictionary owned by this component. Popup.Template wraps the layout in a function that
 * makes a new popup and lays it out, so the table holds recipes and not popups. A new popup needs
 * a class, a layout that accepts it and one row here.
 */
namespace OrbitShore.Game;

/// <summary>The template of each popup type.</summary>
public sealed class PopupList : Component
{
    /// <summary>
    /// Type and class names can differ, so read the row: PopupEpisodeUnlock builds
    /// PopupEpisodeOpen, PopupTask builds PopupBuildUpTask and PopupGameQuit builds PopupAppQuit.
    /// Rows may also share a class or a layout: PopupCoinShop and PopupShopCoin build the same
    /// popup, and PopupCoinShopX2 puts the same layout on its own class. Each type may have only
    /// one row.
    /// </summary>
    static readonly (PopupType Type, Template Template)[] Entries =
    [
        (PopupType.PopupCommonYesNo, Popup.Template<PopupCommonYesNo>(PopupCommonYesNo.Layout)),
        (PopupType.PopupCommonInfo, Popup.Template<PopupCommonInfo>(PopupCommon.Layout)),
        (PopupType.PopupSetting, Popup.Template<PopupSetting>(PopupSetting.Layout)),
        (PopupType.PopupRewardItems, Popup.Template<PopupRewardItems>(PopupRewardItems.Layout)),
        (PopupType.PopupRating, Popup.Template<PopupRating>(PopupRating.Layout)),
        (PopupType.PopupCoinShop, Popup.Template<PopupCoinShop>(PopupCoinShop.Layout)),
        (PopupType.PopupShopCoin, Popup.Template<PopupCoinShop>(PopupCoinShop.Layout)),
        (PopupType.PopupCoinShopX2, Popup.Template<PopupCoinShopX2>(PopupCoinShop.Layout)),
        (PopupType.PopupBubblePack, Popup.Template<PopupBubblePack>(PopupBubblePack.Layout)),
        (PopupType.PopupItemShop, Popup.Template<PopupItemShop>(PopupItemShop.Layout)),
        (PopupType.PopupShopHeart, Popup.Template<Popup>(ClosedShops.Hearts)),
        (PopupType.PopupStarterPack, Popup.Template<Popup>(ClosedShops.StarterPack)),
        (PopupType.PopupSeasonEventShop, Popup.Template<PopupSeasonEventShop>(PopupSeasonEventShop.Layout)),
        (PopupType.PopupDailyBonus, Popup.Template<PopupDailyBonus>(PopupDailyBonus.Layout)),
        (PopupType.PopupRewardGet, Popup.Template<PopupRewardGet>(PopupRewardGet.Layout)),
        (PopupType.PopupPiggyBank, Popup.Template<PopupPiggyBank>(PopupPiggyBank.Layout)),
        (PopupType.PopupSpecialOffer, Popup.Template<PopupSpecialOffer>(PopupSpecialOffer.Layout)),
        (PopupType.PopupPiggyBankInfo, Popup.Template<PopupPiggyBankInfo>(PopupPiggyBankInfo.Layout)),
        (PopupType.PopupLikeFanPage, Popup.Template<PopupLikfeFanpage>(PopupLikfeFanpage.Layout)),
        (PopupType.PopupSeasonEventInfo, Popup.Template<PopupSeasonEventInfo>(PopupSeasonEventInfo.Layout)),
        (PopupType.PopupSeasonEventOpenAlarm, Popup.Template<PopupSeasonEventOpenAlarm>(PopupSeasonEventOpenAlarm.Layout)),
        (PopupType.PopupAsk, Popup.Template<PopupAsk>(PopupAsk.Layout)),
        (PopupType.PopupNotice, Popup.Template<PopupNotice>(PopupNotice.Layout)),
        (PopupType.PopupConnectionLost, Popup.Template<PopupConnectionLost>(PopupConnectionLost.Layout)),
        (PopupType.PopupInGameNotice, Popup.Template<PopupInGameNotice>(PopupInGameNotice.Layout)),
        (PopupType.PopupObstacleTutorial, Popup.Template<PopupObstacleTutorial>(PopupObstacleTutorial.Layout)),
        (PopupType.PopupLiteTutorial, Popup.Template<PopupLiteTutorial>(PopupLiteTutorial.Layout)),
        (PopupType.PopupGameStart, Popup.Template<PopupGameStart>(PopupGameStart.Layout)),
        (PopupType.PopupGamePlay, Popup.Template<PopupGamePlay>(PopupGamePlay.Layout)),
        (PopupType.PopupGameClear, Popup.Template<PopupGameClear>(PopupGameClear.Layout)),
        (PopupType.PopupGameClear_BonusCoin, Popup.Template<PopupGameClear_BonusCoin>(PopupGameClear_BonusCoin.Layout)),
        (PopupType.PopupGameFail_Continue, Popup.Template<PopupGameFail_Continue>(PopupGameFail_Continue.Layout)),
        (PopupType.PopupGameFail_Retry, Popup.Template<PopupGameFail_Retry>(PopupGameFail_Retry.Layout)),
        (PopupType.PopupMoreBubbles, Popup.Template<PopupMoreBubbles>(PopupMoreBubbles.Layout)),
        (PopupType.PopupClearBonus, Popup.Template<PopupClearBonus>(PopupClearBonus.Layout)),
        (PopupType.PopupEpisodeDialog, Popup.Template<QVBuildUp.PopupDialog>(QVBuildUp.PopupDialog.Layout)),
        (PopupType.PopupTask, Popup.Template<PopupBuildUpTask>(PopupBuildUpTask.Layout)),
        (PopupType.PopupEpisodeCompleteReward, Popup.Template<PopupEpisodeCompleteReward>(PopupEpisodeCompleteReward.Layout)),
        (PopupType.PopupEpisodeComplete, Popup.Template<PopupEpisodeComplete>(PopupEpisodeComplete.Layout)),
        (PopupType.PopupEpisodeList, Popup.Template<PopupEpisodeList>(PopupEpisodeList.Layout)),
        (PopupType.PopupEpisodeUnlock, Popup.Template<PopupEpisodeOpen>(PopupEpisodeOpen.Layout)),
        (PopupType.PopupSelectEpisode, Popup.Template<QVBuildUp.PopupSelectEpisode>(QVBuildUp.PopupSelectEpisode.Layout)),
        (PopupType.PopupEventEpisodeInfoEnter, Popup.Template<PopupEventEpisodeInfoEnter>(PopupEventEpisodeInfoEnter.Layout)),
        (PopupType.PopupEventEpisodeCoinPack, Popup.Template<PopupEventEpisodeCoinPack>(PopupEventEpisodeCoinPack.Layout)),
        (PopupType.PopupAdLoading, Popup.Template<PopupAdLoading>(PopupAdLoading.Layout)),
        (PopupType.PopupForceUpdate, Popup.Template<PopupForceUpdate>(PopupForceUpdate.Layout)),
        (PopupType.PopupGameQuit, Popup.Template<PopupAppQuit>(PopupAppQuit.Layout)),
    ];

    /// <summary>
    /// Empty until OnCreate runs. The key is the type and not the template's name because names
    /// repeat: Popup.Template names a template after its class, so both ClosedShops rows are called
    /// Popup.
    /// </summary>
    public Dictionary<PopupType, Template> dicPopupList = [];

    /// <summary>
    /// Reads the static table, so it works before a PopupList exists.
    /// </summary>
    public static IEnumerable<PopupType> listPopupType => Entries.Select(entry => entry.Type);

    /// <summary>
    /// Must keep the same row order as listPopupType, since OnCreate joins the two by position.
    /// </summary>
    public static IEnumerable<Template> listPopupObject => Entries.Select(entry => entry.Template);

    /// <summary>
    /// Zip pairs the first type with the first template and so on down the table, and ToDictionary
    /// makes each pair a key and its value. A type listed twice makes ToDictionary throw, so the
    /// mistake shows as soon as this component is created.
    /// </summary>
    protected override void OnCreate() => dicPopupList = listPopupType.Zip(listPopupObject).ToDictionary();
}
