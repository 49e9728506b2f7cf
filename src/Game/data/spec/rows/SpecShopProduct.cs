using System.Globalization;

namespace OrbitShore.Game;

/// <summary>One row of the "shop_product" table: a store product and the five item slots it pays out.</summary>
public sealed class SpecShopProduct
{
    public int pid;
    public int fold_order;
    public int unfold_order;
    public int is_fold_show;
    public int store_type;
    public string product_name = "";
    public string aos_product_id = "";
    public string ios_product_id = "";
    public string price = "";
    public int discount_rate;
    public int is_open;

    public int item_type_01, item_idx_01, item_amount_01;
    public int item_type_02, item_idx_02, item_amount_02;
    public int item_type_03, item_idx_03, item_amount_03;
    public int item_type_04, item_idx_04, item_amount_04;
    public int item_type_05, item_idx_05, item_amount_05;

    public string GetProductID() => aos_product_id;

    public decimal? GetPrice() => PriceOf(price);

    /// <summary>The highest price whose cents fit the purchase report, and whose price before a sale still fits a decimal.</summary>
    public const decimal MaxPrice = long.MaxValue / 100m;

    /// <summary>A price in dollars, written as 1.99; null when it is no such number, or one too large to reckon with. The
    /// shop, the sale, the total paid and the purchase report all read a price this one way.</summary>
    public static decimal? PriceOf(string? text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var dollars)
        && dollars <= MaxPrice
            ? dollars
            : null;

    /// <summary>A price whose first mark, blanks aside, is a minus, whatever follows it: however large, or no number at all.</summary>
    public static bool IsBelowNothing(string? text) => text?.TrimStart() is ['-' or '\u2212', ..];

    public string GetProductName() =>
        LocalizingStringManager_Bubble.Instance.GetLangValue($"Product_{product_name.Replace(' ', '_')}");

    /// <summary>The five item slots in order; an empty one has type 0.</summary>
    public (int Type, int Index, int Amount)[] GetItemSlots() =>
    [
        (item_type_01, item_idx_01, item_amount_01),
        (item_type_02, item_idx_02, item_amount_02),
        (item_type_03, item_idx_03, item_amount_03),
        (item_type_04, item_idx_04, item_amount_04),
        (item_type_05, item_idx_05, item_amount_05),
    ];
}
