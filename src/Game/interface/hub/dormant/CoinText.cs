/*
 * Keeps a coin number as label text, with no separate field for it. OnStart fills it from the save
 * record, and change events refresh it from then on if isAutoText is set.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The label of <see cref="CoinMainUI"/>. It shows the save record's coin field, not the live balance.</summary>
public sealed class CoinText : Component
{
    /// <summary>
    /// Read only in OnStart, so a later change has no effect on the subscription.
    /// </summary>
    public bool isAutoText = true;

    Text textCoin => Node.Require<Text>();

    public void SetCoinText(int jewel) => textCoin.Value = jewel.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Text that isn't a whole number counts as 0.
    /// </summary>
    public int GetCurrentTextInt() => int.TryParse(textCoin.Value, CultureInfo.InvariantCulture, out var shown) ? shown : 0;

    public void SyncCoinText() => SetCoinText(PlayerDataManager_Bubble.Instance.GetCoinAmount());

    protected override void OnStart()
    {
        SyncCoinText();
        if (isAutoText)
            PlayerDataManager_Bubble.Instance.AddEvent(PlayerDataManager_Bubble.EventType.Coin_Change, SyncCoinText);
    }

    protected override void OnDestroy() =>
        PlayerDataManager_Bubble.Existing?.RemoveEvent(PlayerDataManager_Bubble.EventType.Coin_Change, SyncCoinText);
}
