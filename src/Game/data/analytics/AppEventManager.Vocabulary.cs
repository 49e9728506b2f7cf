/*
 * Names the cases that analytics events choose from, such as how a session started or where an ad
 * was opened from; AppEventTempBox holds current values of several of these enums, and event
 * methods turn such values into text with GetLogText.
 */
namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    public enum SessionStartedAs { Resumed, Relaunched, First_Launch }

    public enum PlayerAction { Game_Over, Player_Did_Quit, Terminated_Unfinished }

    public enum BuildFailedReason { InsufficientSoftCoin, UserCancel, Etc }

    public enum CoinCategory
    {
        Null, InGameItem, Heart, Move, DailySpin, PlayBonusGame, EventPopup, AutomaticPopup, PreBooster,
        DailyBonusLevel, RandomBox, BonusBox, CommonEventPack, SeasonSpinEvent,
    }

    /// <summary>
    /// Normal is 0 here, so an unset value reads as Normal and not as NULL; in CoinCategory it is
    /// Null that comes first.
    /// </summary>
    public enum LevelPlayType
    {
        Normal, Hard_Level, Bonus_Level, Friend_Help__y__Normal, Friend_Help__y__Hard_Level, One_Coin, Etc,
        Daily_Bonus_Level, NULL, Max,
    }

    public enum AdAccessedBy
    {
        Life_Icon_from_Lobby, No_more_life_Popup, No_more_life_Automatic_Popup, BounsLevelBall_from_Lobby,
        BounsLevelBall_Automatic_Popup, Levelball_from_Lobby, GameStart_Automatic_Popup, Coin_Store_Popup,
        Coin_Store_Automatic_Popup, Coin_ADReward_Popup, AD_Booster_Icon_from_Ingame, AD_Package_Popup, AlienMessage,
        OneCoin_RewardAD_Retry_popup, AD_Help_Popup, Level_Result_Popup, LevelReward_Popup,
        Guest_GameStartPopup_RankingUI, LifeMessage, StepSpinPopup, StepSpinTutorialPopup,
        Level_Clear_Click_Next_Button, Game_Continue, Game_Start_HV_Booster, Game_Retry, Game_Exit, Game_Start,
        Game_Fail, Game_Clear, Game_Next, DailySpin, DailyFreeCoin, PreMoveBooster, First_Session_Game_Start,
        Refill1Heart, GameClearRewardSoftCoin50Percent, Etc,
    }

    public enum LifeAccessedBy
    {
        Life_Icon_from_Lobby, No_more_life_Automatic_Popup, Message_Center, Friends_Ranking_UI, Etc,
    }

    public enum FacebookLoginFromWhere { Auto_Popup__x__Cleared_Level_ = 0, ETC = 11 }

    /// <summary>
    /// No member has the value 0, so a field of this type has to be given ETC explicitly, as
    /// AppEventTempBox does.
    /// </summary>
    public enum GetPermissionAccessedBy { ETC = 9 }
}
