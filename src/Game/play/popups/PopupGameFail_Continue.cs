/*
 * Decides between reviving the level and giving it up. Both offers run through Continue, which
 * marks the popup as continued, closes it and revives the game. OnDestroy later calls
 * OnCloseAnimationEnd, which reads that mark and either stops there or records the failure and
 * leads on to the retry popup or the lobby.
 */
namespace OrbitShore.Game;

/// <summary>Offers more shots when they have run out. Closing it in any other way gives the level up.</summary>
public sealed partial class PopupGameFail_Continue : LevelEndPopup
{
    public const int coinContinuePrice = 150;

    const int ShotsForCoins = 5, ShotsForVideo = 3, FirstRetryLevel = 100;

    public bool isContinued;
    public Node panelRewardAdContinue = null!;
    public Text textCoinContinue = null!;

    bool hasGivenUp;

    /// <summary>
    /// True from level 100 on for a player whose coin payment count is 0; level 99 is still too
    /// early.
    /// </summary>
    static bool IsSeasonedNonPayer =>
        PlayerDataManager_Bubble.Instance is var player && player.GetGID() >= FirstRetryLevel && player.GetPayCount_Coin() == 0;

    public override void OnPopupShow() => isContinued = false;

    public void PlayOpenSound() => SoundSFX.Play(SFXIndex.QV_popup_failed_1);

    public void OnClickContinueByCoin()
    {
        // Checked before paying as well as in Continue, so that no coins are spent on a popup that
        // already has its result.
        if (HasResult)
            return;
        if (PlayerDataManager.Instance.Coin < coinContinuePrice)
        {
            // The popup is not closed here, so the player can press again after the shop.
            GoCoinShop();
            return;
        }
        PlayerDataManager.Instance.SpendCoinInLevel(coinContinuePrice);
        ContinueByCoin();
    }

    public void ContinueByCoin() =>
        Continue(ShotsForCoins, CannonFactory.GetSpecialCannon(SpecialCannonType.Shoot), byVideo: false);

    public void ContinueByRewardAds() => Continue(ShotsForVideo, bonusBall: null, byVideo: true);

    public void GoCoinShop() =>
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.MORE_BUBBLE_FAIL, PopupCoinShop.ScrollPosition.Coin);

    public void OnCloseAnimationEnd()
    {
        // Giving up is settled once, in normal mode, and not after a continue.
        if (isContinued || hasGivenUp || GameManager.GetGameMode() != GameManager.GameMode.Normal)
            return;
        hasGivenUp = true;
        PlayerDataManager.Instance.SettleCoinInLevel();
        PlayerDataManager_Bubble.Instance.AddFailCount();
        if (IsSeasonedNonPayer)
            PopupManager.Instance.Open(PopupType.PopupGameFail_Retry);
        else
            GoToLobby();
    }

    protected override void OnStart()
    {
        textCoinContinue.Value = $"{coinContinuePrice}";
        PlayOpenSound();
    }

    // Every way of closing ends here. Giving up waits a frame, until the popup stack has settled.
    protected override void OnDestroy()
    {
        // A missing scene manager fails this pattern too. Being torn down by a scene change
        // therefore does not count as giving up.
        if (SceneControlManager.Existing is { IsLoadingScene: false })
            GameManager.Existing?.After(0, OnCloseAnimationEnd);
    }

    void Continue(int shots, CannonBall? bonusBall, bool byVideo)
    {
        if (HasResult)
            return;
        // Must be set before closing, because the closing path reads it.
        isContinued = true;
        OnEventClose();
        GameManager.Instance.ReviveGame(shots, bonusBall, byVideo);
    }
}
