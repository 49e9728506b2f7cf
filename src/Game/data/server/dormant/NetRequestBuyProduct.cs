using System.Globalization;

namespace OrbitShore.Game;

public sealed class ReqPacketBuyProduct : ReqPacketBase_Bubble
{
    /// <summary>In dollar cents.</summary>
    public string? price;
    public string? currency_code;
    public string? currency_price;
    public string? product_id;
    public string? receipt;
}

/// <summary>Reports a store purchase to the server.</summary>
public static class NetRequestBuyProduct
{
    public const string subUrl = "/shop/set_user_payment";

    public static void Request(
        Product product, string dollarPrice, WebCommand_Bubble<ResPacketBase_Bubble>.NetReqCompleteHandler? callback)
    {
        var cents = (long)((SpecShopProduct.PriceOf(dollarPrice) ?? 0) * 100);
        var payment = new ReqPacketBuyProduct
        {
            price = cents.ToString(CultureInfo.InvariantCulture),
            currency_code = product.CurrencyCode,
            currency_price = product.Price.ToString(CultureInfo.InvariantCulture),
            product_id = product.Id,
            receipt = product.Receipt,
        };
        NetworkManager_Bubble.Instance.PostWithToken(WebCommand_Bubble<ResPacketBase_Bubble>.MakeForm(subUrl, payment, callback));
    }
}
