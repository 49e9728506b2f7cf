namespace OrbitShore.Game;

/// <summary>What a <see cref="RewardData"/> gives.</summary>
public enum RewardType
{
    Null,
    Coin,
    Bomb,
    Rainbow,
    Thunder,
    Shoot,
    NoAds,
}
