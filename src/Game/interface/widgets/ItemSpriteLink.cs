/*
 * Maps reward types to pictures, looking each one up in Art whenever it is read.
 */
namespace OrbitShore.Game;

/// <summary>The picture of each kind of reward.</summary>
public sealed class ItemSpriteLink
{
    public Sprite coin => Art.Get("icons/coin");
    public Sprite bomb => Art.Get("balls/bomb");
    public Sprite rainbow => Art.Get("balls/rainbow");
    public Sprite thunder => Art.Get("balls/thunder");
    public Sprite shoot => Art.Get("balls/shoot");
    public Sprite adsFree => Art.Get("icons/no_ads");

    /// <summary>
    /// A type without a picture here gives null, so the caller must be ready to show none; NoAds
    /// takes the adsFree picture.
    /// </summary>
    public Sprite? GetRewardSprite(RewardType type) => type switch
    {
        RewardType.Coin => coin,
        RewardType.Bomb => bomb,
        RewardType.Rainbow => rainbow,
        RewardType.Thunder => thunder,
        RewardType.Shoot => shoot,
        RewardType.NoAds => adsFree,
        _ => null,
    };
}
