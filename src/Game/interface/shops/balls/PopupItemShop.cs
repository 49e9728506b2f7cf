namespace OrbitShore.Game;

/// <summary>Sells one kind of special ball for coins, in the middle of a level.</summary>
public sealed partial class PopupItemShop : Popup
{
    public bool isItemBuy;
    public SpecialCannonType itemType;

    public void SetPopup(SpecialCannonType itemType) => (isItemBuy, this.itemType) = (false, itemType);
}
