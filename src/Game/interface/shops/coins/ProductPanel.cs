/*
 * Looks up a store product and its table row by productType and writes them into whatever labels
 * and pictures the layout has supplied. Enabling the panel or calling SetProductType triggers the
 * refresh, which leaves the labels alone unless both lookups succeed. ShowDiscount and ShowPayOut
 * then handle the reduced price and the item slots. Purchases go to IAPManager under the same
 * productType.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Shows one store product and starts its purchase. A layout fills in only the labels it has room for.</summary>
public sealed partial class ProductPanel : Component
{
    /// <summary>The store's own currency is known even on a system that has no data on regions.</summary>
    static readonly RunStatic<Dictionary<string, string>> CurrencySymbols = new(() => new() { ["USD"] = "$" });

    public Product? product;
    public SpecShopProduct? storeProduct;
    /// <summary>
    /// Passed on with the purchase and applied to the textPayOutMultipliedAmount labels;
    /// textPayOutAmount shows the plain amounts.
    /// </summary>
    public int payoutMultiply = 1;
    public Text? textPrice, textBeforePrice, textProductName, textProductDesc, textDiscountRate;
    public Node? panelDiscountRate;

    // One of each for every item slot that the layout shows.
    public readonly List<Image> imagePayOut = [];
    public readonly List<Text> textPayOutAmount = [], textPayOutMultipliedAmount = [];

    public StoreProductType productType;

    [MemberNotNullWhen(true, nameof(product), nameof(storeProduct))]
    public bool IsOnSale => product is not null && storeProduct is not null;

    /// <summary>A format item that shows as many decimals as the price has.</summary>
    public static string GetFormat(int index, decimal price)
    {
        var decimals = 0;
        // Multiplies by ten until nothing is left after the point: 4.99 becomes 49.9, then 499, so
        // index 1 gives {1:0.##}. A whole price gives {1:0.}, which prints no point.
        for (; price % 1 != 0; price *= 10)
            decimals++;
        return $"{{{index}:0.{new string('#', decimals)}}}";
    }

    public static string GetCurrencySymbolFromISOCurrencyCode(string code)
    {
        if (CurrencySymbols.Value.TryGetValue(code, out var known))
            return known;
        // An empty answer is stored too, so an unknown code does not set off the slow search
        // again.
        return CurrencySymbols.Value[code] =
            RegionsThatMayUse(code).FirstOrDefault(region => region.ISOCurrencySymbol == code)?.CurrencySymbol ?? "";
    }

    public void SetProductType(StoreProductType type)
    {
        productType = type;
        SetProductPanel();
    }

    public void SetProductPanel()
    {
        product = IAPManager.Instance.GetProduct(productType);
        storeProduct = IAPManager.Instance.GetStoreProduct(productType);
        // The labels keep their old values here; PopupBubblePack and PopupCoinShop read IsOnSale
        // afterwards to hide the panel.
        if (!IsOnSale)
            return;

        textPrice?.Value = product.PriceText;
        textProductDesc?.Value = product.Description;
        if (textProductName is not null)
            LocalizingStringManager_Bubble.Instance.SetTextString(textProductName, storeProduct.GetProductName());
        ShowDiscount(product, storeProduct.discount_rate, isPriced: storeProduct.GetPrice() is not null);
        ShowPayOut(storeProduct);
    }

    public void BuyProduct() => BuyProduct(null, null, null);

    public void BuyProduct(Action? successCallback, Action<PurchaseFault>? failCallback, Action? rewardCloseCallback) =>
        IAPManager.Instance.BuyProduct(productType, payoutMultiply, successCallback, failCallback, rewardCloseCallback);

    protected override void OnEnable() => SetProductPanel();

    // Merely listing the system's cultures takes longer than a frame, so the region that the code begins with comes first.
    static IEnumerable<RegionInfo> RegionsThatMayUse(string code)
    {
        // JPY tries JP first. It is only a candidate, as the caller compares the currency code,
        // but the sequence is lazy, so a match here spares listing the cultures.
        if (code.Length > 2 && RegionNamed(code[..2]) is { } home)
            yield return home;
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            if (RegionNamed(culture.Name) is { } region)
                yield return region;
        }
    }

    static RegionInfo? RegionNamed(string name)
    {
        try
        {
            return new(name);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    void ShowDiscount(Product offer, int rate, bool isPriced)
    {
        textDiscountRate?.Value = ShopKit.DiscountText(rate);
        panelDiscountRate?.Active = ShopKit.IsSaving(rate);

        // A price as words has no before.
        var hasBefore = ShopKit.IsSaving(rate) && isPriced;
        textBeforePrice?.Node.Active = hasBefore;
        if (hasBefore)
        {
            // Undoes the discount: at 50% off, 4.99 × 100 / 50 gives 9.98, shown with as many
            // decimals as the current price. The check on hasBefore keeps the rate within 1 to 99,
            // so the divisor is never zero.
            textBeforePrice?.Value = string.Format(CultureInfo.InvariantCulture, "{0}" + GetFormat(1, offer.Price),
                GetCurrencySymbolFromISOCurrencyCode(offer.CurrencyCode), offer.Price * (decimal)(100f / (100 - rate)));
        }
    }

    void ShowPayOut(SpecShopProduct row)
    {
        const int FirstBonusSlot = 3;

        foreach (var (slot, (type, index, amount)) in row.GetItemSlots().Index())
        {
            // Slots 0 to 2 are written even at zero, while a zero amount from slot 3 on leaves its
            // label and picture as they were.
            if (slot >= FirstBonusSlot && amount == 0)
                continue;
            textPayOutAmount.ElementAtOrDefault(slot)?.Value = $"{amount}";
            textPayOutMultipliedAmount.ElementAtOrDefault(slot)?.Value = $"{Utils.CappedProduct(amount, payoutMultiply)}";
            imagePayOut.ElementAtOrDefault(slot)?.Sprite = ShopKit.SpriteOf(type, index);
        }
    }
}
