/*
 * Stages popups over the lobby that give, offer or ask something: the daily wheel, rewards,
 * settings, rating and special offers. All go through Exhibit.OverLobby, which runs 1.5 seconds
 * after the given action. Times passed to the helpers here therefore come on top of that, which
 * matters for pictures in the middle of an animation.
 */
namespace OrbitShore.Pilot;

sealed class RewardsWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OverLobby("wheel_free", PopupType.PopupDailyBonus),
        Exhibit.OverLobby("wheel_premium", _ =>
        {
            // The free spin must be marked as used before the popup opens, or the wheel would show
            // the same state as in "wheel_free".
            PlayerDataManager.Instance.SetDailyBonusReceived();
            PopupManager.Instance.Open(PopupType.PopupDailyBonus);
        }),
        Spin("wheel_stopped", seconds: 4.95f),
        Spin("wheel_prize", seconds: 5.7f),
        Reward("reward_one", new RewardData(RewardType.Coin, 250)),
        Reward("reward_two", new(RewardType.Rainbow, 3), new(RewardType.NoAds, 1)),
        Reward("reward_five", new(RewardType.Coin, 12000), new(RewardType.Bomb, 10), new(RewardType.Rainbow, 10),
            new(RewardType.Thunder, 10), new(RewardType.Shoot, 10)),
        Exhibit.OverLobby("settings", _ => OpenSettings()),
        Exhibit.OverLobby("settings_muted_and_copied", game =>
        {
            // The settings must be open before the taps, which look for buttons by name.
            OpenSettings();
            game.Tap("OnToggleSoundBGMButton");
            game.Tap("OnPressCopyToClipboard");
        }),
        Rating("rating_a", isTypeA: true),
        Rating("rating_b", isTypeA: false),
        Exhibit.OverLobby("banner_update", _ => BannerManager.Instance.Open(BannerType.BannerUpdate)),
        Exhibit.OverLobby("offer_fan_page", PopupType.PopupLikeFanPage),
        Exhibit.OverLobby("offer_piggy_bank", PopupType.PopupPiggyBank),
        Exhibit.OverLobby("offer_special", PopupType.PopupSpecialOffer),
        Exhibit.OverLobby("offer_season_open", PopupType.PopupSeasonEventOpenAlarm),
        Exhibit.OverLobby("offer_season_info", game => Explain(game, PopupType.PopupSeasonEventInfo)),
        Exhibit.OverLobby("offer_piggy_bank_info", game => Explain(game, PopupType.PopupPiggyBankInfo)),
        Exhibit.OverLobby("reward_named", _ => PopupManager.Instance.Open<PopupRewardGet>(PopupType.PopupRewardGet)
            .SetPopup([new(RewardType.Coin, 500), new(RewardType.Shoot, 2), new(RewardType.NoAds, 1)])),
    ];

    /// <summary>
    /// The picture is taken later than the seconds say, because OverLobby adds its 1.5: 4.95 means
    /// 6.45 seconds after the tap, and 5.7 means 7.2.
    /// </summary>
    static Exhibit Spin(string name, float seconds) => Exhibit.OverLobby(name, game =>
    {
        PopupManager.Instance.Open(PopupType.PopupDailyBonus);
        game.Tap("OnPressSpin");
        game.Run(seconds);
    });

    /// <summary>
    /// No popup is opened here; the rewards are really granted, and the picture shows what
    /// GetReward brings up for them.
    /// </summary>
    static Exhibit Reward(string name, params List<RewardData> rewards) =>
        Exhibit.OverLobby(name, _ => PlayerDataManager_Bubble.Instance.GetReward(rewards));

    /// <summary>
    /// The lambda's body is an assignment, so the type is set on the popup after Open has returned
    /// it, before the next frame runs.
    /// </summary>
    static Exhibit Rating(string name, bool isTypeA) =>
        Exhibit.OverLobby(name, _ => PopupManager.Instance.Open<PopupRating>(PopupType.PopupRating).IsTypeA = isTypeA);

    /// <summary>
    /// These popups get 3.5 seconds in all, two here and 1.5 from OverLobby.
    /// </summary>
    static void Explain(WindowlessGame game, PopupType type)
    {
        PopupManager.Instance.Open(type);
        game.Run(2);
    }

    /// <summary>
    /// This popup is made with Create and opened by its own Open, since it has to be told which
    /// menu it serves.
    /// </summary>
    static void OpenSettings() =>
        PopupManager.Instance.Create<PopupSetting>(PopupType.PopupSetting).Open(UIOptionButton.OptionMenuType.Lobby);
}
