/*
 * Numbers the sound effects from 0 to 264 without a gap or a duplicate. The first member of each
 * group has its value written out, one above the last value of the group before. A member added
 * inside a group shifts the rest of that group but not the next one, so the shifted last member
 * gets the same number as the next group's first, and C# accepts that without an error. A new
 * sound at the very end changes no existing value.
 */
namespace OrbitShore.Game;

/// <summary>Every sound effect. <see cref="SoundSFX"/> knows their clips; not every member has one.</summary>
public enum SFXIndex
{
    // Combos and popups
    Combo_1 = 0, Combo_2, Combo_3, Combo_4, Combo_5, Combo_6, Combo_7, Combo_8, Combo_9, Combo_10, Combo_11, ComboBreak,
    /// <summary>
    /// These four take 12 to 15, which is why the next group starts at 16.
    /// </summary>
    SlidePopupShow, SlidePopupHide, ZoomPopupShow, ZoomPopupHide,

    // The board
    GameStart = 16, GameClear, GameFail, OutOfMoves, FewMovesLeft, GamePause, GameResume, PieceSwap, PieceSwapBack,
    PieceLand, PieceSelect, PieceMatch, PieceDrop, PieceHint, MakeBomb, MakeLine, MakeRainbow, ShuffleStart, ShuffleEnd,
    NoMatch, GoalCollect, GoalComplete, GoalShow,

    // Boosters and obstacles
    BombFuse = 39, BombLaunch, BombBurst, LineCharge, LineLaunch, LineBurst, RainbowCharge, RainbowLaunch, RainbowBurst,
    RocketCharge, RocketLaunch, RocketBurst, ChainHit, ChainBreak, JellyHit, JellyBreak, WaterHit, WaterBreak, CrateHit,
    CrateBreak, BoosterSelect, BoosterCancel, BoosterUse, BoosterBuy,

    // Results
    BonusTimeStart = 63, BonusTimeLoop, BonusTimeEnd, Firework, ScoreCount, ResultStar_1, ResultStar_2, ResultStar_3,
    PraiseGood, PraiseGreat, PraiseAmazing, PraiseWonderful, PraisePerfect, NewRecord,

    // More obstacles, chests and the map
    IceHit = 77, IceBreak, StoneHit, StoneBreak, VineHit, VineBreak, KeyFound, LockOpen, PortalIn, PortalOut, ChestDrop,
    ChestShake, ChestOpen, ChestReward, MapScroll, MapStep, MapUnlock, MapGateOpen, MapCloudOpen, MapAvatarMove,
    MapAvatarLand,

    // Decorating
    BlueprintOpen = 98, BlueprintClose, BlueprintStamp, BlueprintPaper, DecoBuild, DecoPaint, DecoClean, DecoRemove,
    DecoSparkle, DecoComplete, DecoZoomIn, DecoZoomOut,

    // The lobby
    ButtonPress = 110, ButtonClick, ButtonDisabled, PopupHideAfterClick, PopupHideByBack, TabChange, ToggleOn, ToggleOff,
    GetCoinStart, GetCoinEnd, GetGem, GetTicket, GetBooster, GetLife, GetStar, GetReward, SpendCoin, SpendLife,
    PopupOpenEffectHigh, PopupOpenEffectMid, PopupOpenEffectLow, DailyBonusOpen, DailyBonusGet, DailyBonusStamp, Scroll,
    ScrollEnd, PurchaseComplete, PurchaseFail, MailOpen, MailCollect, ChallengeOpen, ChallengeClose,

    // Events
    QuestOpen = 142, QuestStart, QuestProgress, QuestComplete, QuestReward, QuestEnd, EventOpen, EventStart, EventProgress,
    /// <summary>
    /// Quest, event, season and league go through the same six steps in the same order, so equal
    /// steps lie six apart: the Complete members are 145, 151, 157 and 163.
    /// </summary>
    EventComplete, EventReward, EventEnd, SeasonOpen, SeasonStart, SeasonProgress, SeasonComplete, SeasonReward, SeasonEnd,
    LeagueOpen, LeagueStart, LeagueProgress, LeagueComplete, LeagueReward, LeagueEnd,

    // Room noises
    DoorOpen = 166, DoorClose, WindowOpen, WindowClose, DrawerOpen, DrawerClose, BookOpen, BookClose, ToolHammer, ToolSaw,
    ToolDrill, ToolBrush, ToolBroom, ToolScissors, AmbientBirds, AmbientWaves, AmbientWind, AmbientRain, AmbientFire,
    AmbientClock, CameraShutter, PhoneRing,

    // Episodes
    EpisodeStart = 188, EpisodeUnlock, EpisodeObjectSelect, EpisodeObjectInstall, EpisodeObjectNotEnoughtCoin,
    EpisodeOpenDialog, DialogManSFX1, DialogManSFX2, DialogManSFX3, DialogManSFX4, DialogManSFX5, DialogManSFX6,
    /// <summary>
    /// The man's seven voices are 194 to 200 and the woman's 201 to 207, so the same voice number
    /// lies seven apart: DialogManSFX3 is 196 and DialogWomanSFX3 is 203.
    /// </summary>
    DialogManSFX7, DialogWomanSFX1, DialogWomanSFX2, DialogWomanSFX3, DialogWomanSFX4, DialogWomanSFX5, DialogWomanSFX6,
    DialogWomanSFX7, EpisodeEndingBGM, EpisodeEndingInstall, EpisodeEndingReward, EpisodeEndingPhoto,

    // Scene changes
    SceneChangeEffectCurtainOpen = 212, SceneChangeEffectCurtainClose,

    // The bubble game: each member is the name of its clip
    QV_common_buy = 214, QV_common_click, QV_common_coin, QV_common_popup_close, QV_common_popup_open, QV_in_alert_10move,
    /// <summary>
    /// Since the member's name doubles as the clip's name, the two have to be renamed together, odd
    /// spelling and lower case included.
    /// </summary>
    QV_in_bubble_pang_drop, QV_in_bubble_pang_long, QV_in_bubble_pang_loop, QV_in_bubble_pang_loop_end, QV_in_bubble_shot,
    QV_in_bubble_stick, QV_in_bubble_stick_pang, QV_in_bubble_swap, QV_in_bubble_wall, QV_in_finale_fireworks_1,
    QV_in_finale_fireworks_2, QV_in_finale_fireworks_start, QV_in_finale_pang_loop, QV_in_finale_pang_loop_end,
    QV_in_ob_chain, QV_in_ob_slime, QV_in_ob_trickle, QV_in_result_score, QV_in_skill_bomb_boom, QV_in_skill_bomb_loop,
    QV_in_skill_bomb_shot, QV_in_skill_common_back, QV_in_skill_common_ready, QV_in_skill_flare_boom,
    QV_in_skill_flare_loop, QV_in_skill_flare_shot, QV_in_skill_rainbow_boom, QV_in_skill_rainbow_loop,
    QV_in_skill_rainbow_shot, QV_in_skill_shoot_loop, QV_in_skill_shoot_shot, QV_in_star, QV_lobby_challenger_close,
    QV_lobby_challenger_open, QV_popup_failed_1, QV_popup_failed_2, QV_popup_star_1, QV_popup_star_2, QV_popup_star_3,
    /// <summary>
    /// The last two stand outside the alphabetical order of this group. Put in its alphabetical
    /// place after QV_in_bubble_pang_loop_end, QV_in_bubble_pang_short2 would take 224 and push
    /// QV_in_bubble_shot and all up to QV_spin_3_reward one higher. Here it is 263, and sfx_button
    /// is 264.
    /// </summary>
    QV_popup_start, QV_spin_1_start, QV_spin_2_pin, QV_spin_3_reward, QV_in_bubble_pang_short2, sfx_button,
}
