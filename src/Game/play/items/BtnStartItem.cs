/*
 * Shows one start item and keeps its choice in step with the player's data. Init reads the owned
 * count and then passes through SelectItem, which writes the outcome to the saved selection, the
 * tick and isItemSelect at once. The price and count tags hang on that outcome. AddItem brings in
 * a new count later without touching the selection.
 */
namespace OrbitShore.Game;

/// <summary>One start item in the start popup: its price while none is owned, else its count, or a tick once chosen.</summary>
public sealed partial class BtnStartItem : Component
{
    public int coinPrice;
    public int remainCnt;
    public StartItem type;
    public Node select = null!;
    public Text txtRemainCnt = null!, txtCoinPrice = null!;
    public bool isItemSelect;

    static UserStartItemData Owned => PlayerDataManager_Bubble.Instance.userData.startItemData;

    public void Init(StartItem currentType, bool isSelect)
    {
        type = currentType;
        txtCoinPrice.Value = $"{coinPrice}";
        // The count has to be read before SelectItem, which refuses a selection when remainCnt is
        // 0.
        remainCnt = Owned.CountOf(type);
        SelectItem(isSelect);
        UpdateRemainText(remainCnt);
    }

    public void SelectItem(bool _isSelect)
    {
        // SelectionOf hands out a reference, so this chain also writes to the player's data. With
        // remainCnt 0, a request for true stores false in all three places, and the price shows.
        Owned.SelectionOf(type) = select.Active = isItemSelect = _isSelect && remainCnt > 0;
        if (isItemSelect)
            ShowTags(price: false, count: false);
        else
            CheckRemainCnt();
    }

    public void UpdateRemainText(int cnt) => txtRemainCnt.Value = $"{cnt}";

    public void CheckRemainCnt() => ShowTags(price: remainCnt <= 0, count: remainCnt > 0);

    /// <param name="amount">The number now owned.</param>
    public void AddItem(int amount)
    {
        UpdateRemainText(remainCnt = amount);
        ShowTags(price: false, count: true);
    }

    void ShowTags(bool price, bool count) =>
        (txtCoinPrice.Node.Parent!.Active, txtRemainCnt.Node.Parent!.Active) = (price, count);
}
