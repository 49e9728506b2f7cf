using System.Globalization;
using static OrbitShore.Game.AppEventCommonParameters.ParamType;

namespace OrbitShore.Game;

public static partial class AppEventCommonParameters
{
    public static readonly string adNetworkName = "";
    public static readonly string adCampaignName = "";

    const string NotApplicable = "N/A";
    const int Never = -1;
    const int HoursInTheFuture = -100;
    const int DaysInTheFuture = -101;

    static PlayerDataManager Player => PlayerDataManager.Instance;

    static AppEventTempBox Box => AppEventManager.m_TempBox;

    static int HighestPlayableLevel => Player.CurrentLevelNo + (Player.CurrentLevelNo == ServerDataTable.MAX_LEVEL ? 1 : 0);

    /// <summary>Rounded up to a multiple of ten.</summary>
    static int SessionSeconds =>
        ((int)Utils.ConvertToTimestamp(Clock.UtcNow) - AppEventManager.Instance.startTimeAfterLogin + 9) / 10 * 10;

    static DateTime? LastSessionEnd => StoredDate.Read(PlayerDataManager.GetSessionEndDateTimeString());

    public static void SetCommonParamList(
        Dictionary<string, object> parameters, ParamType[]? shared, ParamTypeIncGID[]? ofLevel = null, int gid = 0)
    {
        foreach (var type in shared ?? [])
            SetParam(parameters, type);
        foreach (var type in ofLevel ?? [])
            SetParamIncGID(parameters, type, gid);
    }

    public static void SetParam(Dictionary<string, object> parameters, ParamType type)
    {
        if (type == PLAYER_DAYS_SINCE_INSTALL && Box.eventVersion == 2)
            parameters[$"{type}_2"] = Utils.GetDurationDay(Box.installDateTime, Clock.Now);
        if (ValueOf(type) is { } value)
            parameters[type.ToString()] = value;
    }

    public static void SetParamIncGID(Dictionary<string, object> parameters, ParamTypeIncGID type, int gid)
    {
        if (ValueOf(type, gid) is { } value)
            parameters[type.ToString()] = value;
    }

    static object? ValueOf(ParamTypeIncGID type, int gid) => type switch
    {
        ParamTypeIncGID.LEVEL_NUMBER or ParamTypeIncGID.LEVEL_NUMBER_LAST_PLAYED => gid,
        ParamTypeIncGID.LEVEL_PLAY_TYPE => AppEventManager.GetLevelPlayType(gid),
        ParamTypeIncGID.IS_FIRST_CLEAR => GetYesOrNo(gid == HighestPlayableLevel),
        ParamTypeIncGID.IS_THIS_LEVEL_EVER_CLEARED => gid == -1 ? NotApplicable : GetYesOrNo(gid < HighestPlayableLevel),
        _ => null,
    };

    static object? ValueOf(ParamType type) => type switch
    {
        TIME_STAMP_DAY => Clock.Now.ToString("ddd", CultureInfo.CurrentCulture).ToUpperInvariant(),
        TIME_STAMP_TIME_IN_A_DAY => $"{Clock.Now.Hour:00}:{Clock.Now.Minute / 30 * 30:00}",

        PLATFORM => GetPlatformName(),
        OS_VERSION => Device.OperatingSystem,
        DEVICE_MODEL => Device.Model,
        SCREEN_RESOLUTION => $"{Screen.Width}x{Screen.Height}",
        ORIENTATION => Screen.Height < Screen.Width ? "Landscape" : "Portrait",
        VERSION_MOBILE_CLIENT => $"{GlobalSetting.ConfigData.AppVersion}.{BuildNumber.GetBuildVersion}",

        PLAYER_TOTAL_SPENT_IN_DOLLAR => Player.PayTotalDollar,
        PLAYER_TOTAL_PURCHASE_COUNT => Player.PayCount,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE =>
            Player.PayCount == 0 ? 0f : MathF.Round(Player.PayTotalDollar / Player.PayCount, 1, MidpointRounding.AwayFromZero),
        PLAYER_DAYS_SINCE_LAST_PURCHASE => Player.PayCount == 0 ? Never : GetDurationDays(Player.LastPayUnixTimeStamp),
        DID_PLAYER_EVER_PAY => GetYesOrNo(Player.PayCount > 0),

        PLAYER_DAYS_SINCE_LAST_LOGIN when Player.lastLoginDateTime > Clock.Now => DaysInTheFuture,
        PLAYER_DAYS_SINCE_LAST_LOGIN => Player.IsFirstAppInstall ? Never : GetDurationLocalDays(Player.lastLoginDateTime),
        PLAYER_HOURS_SINCE_LAST_SESSION_END => LastSessionEnd is { } end ? HoursSince(end) : Never,
        PLAYER_DAYS_SINCE_LAST_SESSION_END => LastSessionEnd is { } end ? DaysSince(end) : Never,
        IS_FIRST_SESSION => GetYesOrNo(Player.IsFirstSession),

        SESSION_TIME_IN_SECONDS => SessionSeconds,
        SESSION_TIME_IN_MINUTES => SessionSeconds / 60,
        SESSION_COUNT_PLAY => Box.sessionGamePlayCount,
        SESSION_COUNT_CLEAR => Box.sessionGameClearCount,
        SESSION_COUNT_FAIL => Box.sessionGameFailCount,
        SESSION_SPENT_COIN => Box.TotalSpentCoin,
        SESSION_SPENT_INGAME_ITEMS => Box.TotalSpendInGameItemsCount,
        PREVIOUSLY_CLEARED_COUNT => Box.prevGameClearCount,
        PREVIOUSLY_FAIL_COUNT => Box.prevGameFailCount,
        NEEDED_COINS_FOR_WHAT => GetCoinCategroyString(Box.coinCategory),
        WHERE => GetWhereSceneType(SceneControlManager.Instance.CurrentSceneType),

        IS_ORGANIC_PRESUMABLY => GetYesOrNo(adNetworkName == ""),
        AD_NETWORK => adNetworkName == "" ? NotApplicable : adNetworkName,
        AD_CAMPAIGN_NAME => adCampaignName == "" ? NotApplicable : adCampaignName,

        PLAYER_LEVEL_HIGHEST_PLAYABLE => HighestPlayableLevel,
        PLAYER_COIN_BALANCE_BEFORE_EVENT => Player.Coin,
        PLAYER_SOFT_COIN_BALANCE_BEFORE_EVENT => Player.SoftCoin,
        PLAYER_LIFE_REMAINS => Player.HeartCount,
        DYNAMIC_BALANCING => "NORMAL",

        PLAYER_DAYS_SINCE_INSTALL or PLAYER_HEART_REMAINS or PLAYER_NUMBER_OF_GAME_FRIENDS
            or PLAYER_WATER_REMAINS_BEFORE_EVENT or PLAYER_STARCANDY_REMAINS_BEFORE_EVNET
            or PLAYER_RESOURCE_REMAINS_WATER or PLAYER_RESOURCE_REMAINS_STARCANDY => 0,
        _ => null,
    };

    static int HoursSince(DateTime local) => (int)(Clock.Now - local).TotalHours is >= 0 and var hours ? hours : HoursInTheFuture;

    static int DaysSince(DateTime local) => local > Clock.Now ? DaysInTheFuture : GetDurationLocalDays(local);
}
