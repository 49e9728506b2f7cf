/*
 * Looks up the picture of a ball, by special type first and by colour for the rest.
 */
namespace OrbitShore.Game;

/// <summary>The art of every kind of ball.</summary>
public sealed partial class CannonSpriteLink
{
    public readonly Sprite
        cannonRainbow = Art.Get("balls/rainbow"),
        cannonRed = Art.Get("bubbles/red"),
        cannonOrange = Art.Get("bubbles/orange"),
        cannonYellow = Art.Get("bubbles/yellow"),
        cannonBlue = Art.Get("bubbles/blue"),
        cannonGreen = Art.Get("bubbles/green"),
        cannonPurple = Art.Get("bubbles/purple"),
        cannonShoot = Art.Get("balls/shoot"),
        cannonBomb = Art.Get("balls/bomb"),
        cannonThunder = Art.Get("balls/thunder");

    /// <summary>
    /// Null gives null. The rainbow ball is recognised by its colour All inside
    /// GetSpecialCannonType, so it never gets as far as Choose, whose six arguments must stay in
    /// the order used here.
    /// </summary>
    public Sprite? GetCannonSprite(CannonBall? ball) => CannonFactory.GetSpecialCannonType(ball) switch
    {
        SpecialCannonType.Bomb => cannonBomb,
        SpecialCannonType.Shoot => cannonShoot,
        SpecialCannonType.Rainbow => cannonRainbow,
        SpecialCannonType.Thunder => cannonThunder,
        _ => ball?.color.Choose(cannonRed, cannonOrange, cannonYellow, cannonBlue, cannonGreen, cannonPurple),
    };
}
