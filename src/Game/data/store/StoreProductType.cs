namespace OrbitShore.Game;

/// <summary>The products on sale. Each is named as in its "shop_product" row, with underscores for blanks.</summary>
public enum StoreProductType
{
    COIN_450,
    COIN_800,
    COIN_1700,
    COIN_2400,
    COIN_4000,
    STARTER_PACK,
    BUBBLE_BOMB_PACK,
    BUBBLE_SHOOT_PACK,
    RAINBOW_BUBBLE_PACK,
    BUBBLE_THUNDER_PACK,
    NEWBIE_BUNDLE,
    DAINTY_BUNDLE,
    HEAVY_BUNDLE,
    SUPER_BUNDLE,
    LUXURY_BUNDLE,
    NO_ADS,
    SPECIAL_OFFER,
    Max,
}
