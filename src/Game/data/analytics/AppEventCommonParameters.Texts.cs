using static OrbitShore.Game.AppEventManager;

namespace OrbitShore.Game;

public static partial class AppEventCommonParameters
{
    const string CoinSpin = "Feature : Coin Spin";

    public static string GetYesOrNo(bool value) => value ? "YES" : "NO";

    public static string GetPlatformName() => GlobalSetting.storeMarket switch
    {
        StoreMarket.GooglePlay => "Mobile Android",
        StoreMarket.AppStore => "Mobile iOS",
        StoreMarket.AmazonStore => "Mobile Amazon",
        StoreMarket.OneStore => "Mobile OneStore",
        StoreMarket.Canvas => "Facebook Canvas",
        _ => NotApplicable,
    };

    public static string GetWhereSceneType(SceneType scene) => scene switch
    {
        SceneType.Lobby => "Lobby",
        SceneType.Game => "In-game",
        _ => "Etc",
    };

    public static string GetCoinCategroyString(CoinCategory category) => category switch
    {
        CoinCategory.InGameItem => "In-Game Item",
        CoinCategory.Heart => "Heart",
        CoinCategory.Move => "Move+",
        CoinCategory.DailySpin => "Daily Spin",
        CoinCategory.PlayBonusGame => "Play Bonus Game",
        CoinCategory.EventPopup => "Event Popup",
        CoinCategory.AutomaticPopup => "Automatic Popup",
        CoinCategory.PreBooster => "Pre Booster",
        CoinCategory.DailyBonusLevel => "Daily Bonus Level Game",
        _ => NotApplicable,
    };

    public static string GetServerItemIndexName(ServerItemIndex itemIndex) => itemIndex.ToString();

    public static string GetServerItemRewardType(ServerItemIndex itemIndex, bool forStepSpin = false) => itemIndex switch
    {
        ServerItemIndex.None => forStepSpin ? CoinSpin : "None",
        ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack
            or (>= ServerItemIndex.BoosterHBomb and <= ServerItemIndex.SoftCoin) => GetServerItemIndexName(itemIndex),
        _ => "ETC",
    };

    public static string GerServerItemNameForAppEvent(ServerItemIndex itemIndex) => itemIndex switch
    {
        ServerItemIndex.None => CoinSpin,
        ServerItemIndex.Coin or ServerItemIndex.SoftCoin => GetServerItemIndexName(itemIndex),
        ServerItemIndex.BoosterHammer => "Magic Hammer",
        ServerItemIndex.BoosterCandyPack => "Candy Pack",
        ServerItemIndex.BoosterHBomb => "Horizontal Bomb",
        ServerItemIndex.BoosterVBomb => "Vertical Bomb",
        ServerItemIndex.PreBoosterSimpleBomb => "PreBooster 3x3 Pack",
        ServerItemIndex.PreBoosterHBomb => "PreBooster 4x1 Pack",
        ServerItemIndex.PreBoosterRainbowBomb => "PreBooster 5x1 Pack",
        _ => "ETC",
    };

    public static string GetServerItemRewardTypeSpecific(ServerItemIndex itemIndex, int count) =>
        $"{GerServerItemNameForAppEvent(itemIndex)} +{count}";

    public static string GetServerItemRewardTypeSpecificV2(ServerItemIndex itemIndex, int count) =>
        GetServerItemRewardTypeSpecific(itemIndex, count);

    /// <summary>A member's name as reports show it. The letters x, y and z spell the signs that a name can't hold.</summary>
    public static string GetLogText(Enum member)
    {
        var name = member.ToString();
        if (name == nameof(LevelPlayType.NULL))
            return NotApplicable;

        var text = name.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        return name == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_) ? text + (Player.CurrentLevelNo - 1) : text;
    }
}
