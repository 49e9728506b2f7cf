/*
 * Allows the video offer outside the daily challenge, to seasoned non-payers, before any video
 * revive.
 */
namespace OrbitShore.Game;

public sealed partial class PopupGameFail_Continue
{
    public bool CanShowRewardAdPanel() => GameManager.GetGameMode() != GameManager.GameMode.DailyChallenge
        && IsSeasonedNonPayer
        && GameManager.Instance.GetRewardAdReviveCount() == 0;

    public void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);
}
