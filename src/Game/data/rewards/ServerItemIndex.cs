namespace OrbitShore.Game;

/// <summary>The item codes of the tables and of the reward popup.</summary>
public enum ServerItemIndex
{
    None = 0,
    Coin = 1,
    BoosterHammer = 7,
    BoosterCandyPack = 8,
    BoosterShuffle = 16,
    BoosterHBomb = 17,
    BoosterVBomb = 18,
    PreBoosterSimpleBomb = 19,
    PreBoosterHBomb = 20,
    PreBoosterRainbowBomb = 21,
    SoftCoin = 22,
    UnlimitHeartHour = 26,
    Heart = 27,
    UnlimitHeartMinute = 28,
    SeasonEventCoin = 29,
    Bomb = 31,
    Rainbow = 32,
    Thunder = 33,
    Shoot = 34,
    Max = 35,
}
