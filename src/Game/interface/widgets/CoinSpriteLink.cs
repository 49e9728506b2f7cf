/*
 * Picks one of five pile pictures by the size of a reward.
 */
namespace OrbitShore.Game;

/// <summary>Piles of coins, from a few to a fortune.</summary>
public sealed class CoinSpriteLink
{
    public Sprite coin_1 => Art.Get("shop/coins_1");
    public Sprite coin_2 => Art.Get("shop/coins_2");
    public Sprite coin_3 => Art.Get("shop/coins_3");
    public Sprite coin_4 => Art.Get("shop/coins_4");
    public Sprite coin_5 => Art.Get("shop/coins_5");

    /// <summary>
    /// Upper bounds are inclusive and tested in order: 70 gives coin_3, 71 gives coin_4, and zero
    /// or less gives coin_1.
    /// </summary>
    public Sprite GetRewardSprite(int amount) => amount switch
    {
        <= 5 => coin_1,
        <= 10 => coin_2,
        <= 70 => coin_3,
        <= 130 => coin_4,
        _ => coin_5,
    };
}
