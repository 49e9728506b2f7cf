/*
 * Lays out three reward boxes and decides what each opening may yield. OnCreate groups the bonus
 * table by box number and ties the boxes to this popup; InitPopup shuts them again and hides both
 * close buttons. An opening box calls back twice, first to GetRewardData for its reward and then
 * to OpenReward, which updates prices and close buttons.
 */
namespace OrbitShore.Game;

/// <summary>A row of reward boxes after a level.</summary>
public sealed class PopupClearBonus : Popup
{
    const int FallbackCoins = 3;

    public ClearBonusBox[] boxes = [];
    public Node buttonClose_top = null!, buttonClose_bottom = null!;

    Dictionary<int, ClearBonusBoxData> bonusBoxDataList = [];

    public static Node Layout(PopupClearBonus popup)
    {
        popup.boxes = [ClearBonusBox.Layout(), ClearBonusBox.Layout(), ClearBonusBox.Layout()];
        return Kit.Dialog(width: 640, height: 540,
            Kit.Title("CLEAR_BONUS_TITLE"),
            Kit.Body(540, 80, fontSize: 30).Says("CLEAR_BONUS_DESC").At(0, 150),
            Kit.Row(spacing: 16, [.. popup.boxes.Select(box => box.ListedIn(popup.ListTweenObjects).Node)]).At(0, -50),
            popup.buttonClose_bottom = Kit.Button(Tone.Secondary, "BUTTON_CLOSE", popup.OnEventClose).At(Anchor.Bottom, 0, -90),
            popup.buttonClose_top = Kit.CloseButton(popup),
            Kit.Purse());
    }

    /// <summary>
    /// The key is a place in the order of opening, not a position in the row: whichever box is
    /// opened second draws from the rows with box_no 2.
    /// </summary>
    public void SetBonusData() => bonusBoxDataList = SpecDataManager.Instance.data.specClearBonus
        .GroupBy(row => row.box_no)
        .ToDictionary(rows => rows.Key, rows => new ClearBonusBoxData { bonusList = [.. rows.Distinct()] });

    public void SetBonusBox() => Array.ForEach(boxes, box => box.SetBox(this));

    public void InitPopup()
    {
        buttonClose_top.Active = buttonClose_bottom.Active = false;
        Array.ForEach(boxes, box => box.ResetBox());
    }

    public int GetBoxOpenCount() => boxes.Count(box => box.IsOpened());

    /// <summary>
    /// The opening box already counts as open here. A count with no rows pays 3 coins, while a null
    /// from the draw is passed on to the box.
    /// </summary>
    public RewardData? GetRewardData() =>
        bonusBoxDataList.TryGetValue(GetBoxOpenCount(), out var data)
            ? data.GetRandomReward() : new(RewardType.Coin, FallbackCoins);

    public void OpenReward()
    {
        Array.ForEach(boxes, box => box.SetFreeToCoin());
        // The top button appears after the first opening, the bottom one only when all three boxes
        // are open.
        buttonClose_top.Active = GetBoxOpenCount() > 0;
        buttonClose_bottom.Active = GetBoxOpenCount() == boxes.Length;
    }

    public void SetUILayer() => CoinMainUI.Instance.SetCoinLayer(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBonusData();
        SetBonusBox();
    }
}
