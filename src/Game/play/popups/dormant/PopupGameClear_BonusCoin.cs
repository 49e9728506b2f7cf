/*
 * Adds a video button for bonus coins to the ordinary result popup, reusing its layout, level
 * setup and score count.
 */
namespace OrbitShore.Game;

/// <summary>The result popup with an offer of bonus coins.</summary>
public sealed class PopupGameClear_BonusCoin : PopupGameClear
{
    public const int bonusCoinAmount = 5;

    public Button buttonBonusCoin = null!;
    public Text textBonusCoin = null!;
    public Node bonusCoinIcon = null!;

    public override void InitPopup(bool isGiftBoxStage)
    {
        base.InitPopup(isGiftBoxStage);
        // Starts the count already here; the later call from OnStart then finds it running.
        StartCountUp();
        // A count of 1 means the clear just made has already been recorded.
        var isFirstClear = PlayerDataManager_Bubble.Instance.GetStageClearCount(Gid) == 1;
        // Keeps the lock that the base sets when there is no next level.
        buttonNextStage.Interactable &= !isFirstClear;
        buttonBonusCoin.Interactable = !isFirstClear;
        textBonusCoin.Value = $"{bonusCoinAmount}";
    }

    public void GetBonusCoinCallback() { }

    public void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);

    public static Node Layout(PopupGameClear_BonusCoin popup) => PopupGameClear.Layout(popup).Holding(
        popup.buttonBonusCoin = RewardedVideo.Button(popup.textBonusCoin = Kit.Caption(), popup.GetBonusCoinCallback, height: 88)
            .At(0, -560).Holding(popup.bonusCoinIcon = Kit.Icon("icons/coin", 52).At(Anchor.Right, -46, 5)));
}
