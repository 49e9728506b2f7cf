/*
 * Posts one payment as a form, together with the player's uid, level and coins. Those are read
 * during the call, so its timing decides whether the coins already include the purchase.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>Reports a payment to the legacy server, without waiting for its answer.</summary>
public static class IAPPayLogger
{
    /// <summary>
    /// Joined without a separator, so the base address must end in a slash.
    /// </summary>
    public static string URL => GameConfigValue.GameServerURL + "shop/set_user_payment";

    /// <summary>
    /// Two arguments change names on the way: order_id is sent as product_id, and oldPrice as
    /// price.
    /// </summary>
    public static void SendIAPLog(
        string order_id, string currency_code, string currency_price, string oldPrice, string device_id, string receipt)
    {
        var player = PlayerDataManager.Instance;
        KeyValuePair<string, string>[] fields =
        [
            new("uid", player.Uid.ToString(CultureInfo.InvariantCulture)),
            new("platform", NetCommonData.GetStoreMarket()),
            new("price", oldPrice),
            new("device_id", device_id),
            new("currency_code", currency_code),
            new("currency_price", currency_price),
            new("product_id", order_id),
            new("receipt", receipt),
            new("at_level", player.CurrentLevelNo.ToString(CultureInfo.InvariantCulture)),
            new("at_coin", player.Coin.ToString(CultureInfo.InvariantCulture)),
        ];
        // The result is not kept, so callers learn nothing of the outcome; 64 << 10 is 65536
        // bytes.
        WebCall.PostForm(URL, fields, timeoutSeconds: 10, maxBytes: 64 << 10);
    }

    public sealed class RET_PAY_RESULT
    {
        public int error_code;
    }
}
