/*
 * Prepares one level for play. SetData picks the level and refreshes the whole popup from the
 * player's progress, the item buttons buy or toggle start items, and the play button hands the
 * stage to GameManager and loads the game scene. The chosen gid is the shared state: Row looks the
 * stage up from it at each use.
 */
namespace OrbitShore.Game;

/// <summary>The door to a level: its stars so far, the start items and the play button.</summary>
public sealed partial class PopupGameStart : Popup
{
    public int gid;
    public Text textLevel = null!;
    public StarUI starUI = null!;
    public Node giftBox = null!;
    public BtnStartItem[] btnStartItem = [];

    Button buttonPlay = null!;

    static PlayerDataManager_Bubble Player => PlayerDataManager_Bubble.Instance;

    /// <summary>
    /// Levels count from 1 and the list from 0, so gid 1 reads index 0. A gid outside the list
    /// gives null.
    /// </summary>
    SpecStageData? Row => SpecDataManager.Instance.data.specStageData.ElementAtOrDefault(gid - 1);

    public void SetData(int gid)
    {
        // Clamps to the known levels: of 200, 0 becomes 1 and 201 becomes 200. With no levels at
        // all gid is 1, Row is null and play stays locked. The field is set first because Row
        // reads it below.
        this.gid = gid = Math.Max(1, Math.Min(gid, SpecDataManager.Instance.LevelCount));
        textLevel.Value = $"Level {gid}";
        starUI.SetStar(Player.GetStarCount(gid), isAnimation: false);
        giftBox.Active = Row is { } row && row.IsGiftBoxStage() && !Player.IsStageClear(gid);
        buttonPlay.Interactable = Row is not null;
        InitStartItem();
    }

    public void InitStartItem()
    {
        foreach (var item in Enum.GetValues<StartItem>())
            btnStartItem[(int)item].Init(item, Player.userData.startItemData.SelectionOf(item));
    }

    public void OnClickGamePlay()
    {
        if (HasResult || Row is not { } row)
            return;
        // The stage has to be set before the scene that plays it is loaded.
        GameManager.SetGameData(new StageData(row), GameManager.GameMode.Normal);
        SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);
    }

    public void OnClickBuyMove() => BuyOrToggle(StartItem.Move);

    public void OnClickBuyChargeItem() => BuyOrToggle(StartItem.ChargeItem);

    public void OnClickBuyRandomItem() => BuyOrToggle(StartItem.RandomItem);

    /// <summary>Whether the player can pay; one who can't is sent to the coin shop.</summary>
    public bool CheckPriceShop(int price)
    {
        if (PlayerDataManager.Instance.Coin >= price)
            return true;
        PopupCoinShop.OpenCoinShop(PopupCoinShop.OpenedBy.ETC, PopupCoinShop.ScrollPosition.Coin);
        return false;
    }

    void BuyOrToggle(StartItem item)
    {
        SoundSFX.Play(SFXIndex.QV_common_click);
        var (button, owned) = (btnStartItem[(int)item], Player.userData.startItemData);
        // An owned item is switched on or off for free; coins are asked for when none is left.
        if (owned.CountOf(item) > 0)
        {
            button.SelectItem(!owned.SelectionOf(item));
        }
        else if (CheckPriceShop(button.coinPrice))
        {
            // Stays open to the end of this block, so it spans the payment, the item, its
            // selection and the save.
            using var transaction = Settings.Transaction();
            PlayerDataManager.Instance.DecreaseCoin(button.coinPrice);
            button.AddItem(Player.GetStartItem(item));
            button.SelectItem(true);
            Player.SaveData();
        }
    }
}
