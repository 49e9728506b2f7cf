/*
 * Reads and changes the counts of special balls, start items and payments in the save record. The
 * changes stay in memory until SaveData writes the record. AddSpecialCannon also tells the
 * listeners of Item_Change, while start items and payments raise no event, so their callers must
 * refresh what they show.
 */
namespace OrbitShore.Game;

public sealed partial class PlayerDataManager_Bubble
{
    public int GetSpecialCannonCount(SpecialCannonType type) => type switch
    {
        SpecialCannonType.Bomb => Common.itemBomb,
        SpecialCannonType.Shoot => Common.itemShoot,
        SpecialCannonType.Rainbow => Common.itemRainbow,
        SpecialCannonType.Thunder => Common.itemThunder,
        _ => 0,
    };

    /// <summary>
    /// The amount may be negative, which is how UseSpecialCannon spends a ball. A type without a
    /// case changes no count, but the event is still raised.
    /// </summary>
    public void AddSpecialCannon(SpecialCannonType type, int amount)
    {
        switch (type)
        {
            case SpecialCannonType.Bomb:
                Common.itemBomb = Utils.CappedSum(Common.itemBomb, amount);
                break;
            case SpecialCannonType.Shoot:
                Common.itemShoot = Utils.CappedSum(Common.itemShoot, amount);
                break;
            case SpecialCannonType.Rainbow:
                Common.itemRainbow = Utils.CappedSum(Common.itemRainbow, amount);
                break;
            case SpecialCannonType.Thunder:
                Common.itemThunder = Utils.CappedSum(Common.itemThunder, amount);
                break;
        }
        // Comes after the change, so that listeners read the new count.
        PlayEvent(EventType.Item_Change);
    }

    /// <summary>Spends a ball. The caller checks that there is one.</summary>
    public void UseSpecialCannon(SpecialCannonType type) => AddSpecialCannon(type, -1);

    /// <summary>Adds one of a start item and gives the number now owned.</summary>
    public int GetStartItem(StartItem item) => item switch
    {
        StartItem.Move => ++userData.startItemData.moveCount,
        StartItem.ChargeItem => ++userData.startItemData.chargeItemCount,
        StartItem.RandomItem => ++userData.startItemData.ranItemCount,
        _ => 0,
    };

    public void AddPayCount(SpecShopProduct product)
    {
        // A coin product raises both counts, any other only the general one. The comparison is
        // case-sensitive, so "coin" in small letters doesn't match.
        if (product.product_name.Contains("COIN", StringComparison.Ordinal))
            Common.payCount_coin++;
        Common.payCount++;
    }

    public void AddPayDallor(string? dallorString)
    {
        // A text from which PriceOf gets no price, and so gives null, leaves the total as it was.
        if (SpecShopProduct.PriceOf(dallorString) is { } price)
            Common.totalPayDallor += (float)price;
    }

    public int GetPayCount_Coin() => Common.payCount_coin;

    public int GetCoinAmount() => Common.coin;
}
