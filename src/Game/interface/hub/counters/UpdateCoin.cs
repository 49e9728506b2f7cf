/*
 * Feeds CurrencyCounter with the player's coins and their hold flag, and eases counts to a slow
 * finish.
 */
namespace OrbitShore.Game;

/// <summary>The coin counter.</summary>
public sealed class UpdateCoin : CurrencyCounter
{
    public override int Balance => PlayerDataManager.Instance.Coin;

    public override bool IsHeld { get => UIManager.holdOnUpdateCoin; set => UIManager.holdOnUpdateCoin = value; }

    protected override Ease CountEase => Ease.OutQuad;
}
