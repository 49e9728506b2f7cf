/*
 * Builds the button's picture tree and keeps the parts that change later in fields, assigned in
 * the middle of the nested calls. The whole tree is wrapped in a pressable that calls
 * SetSpecialCannon; Refresh and OnUpdate then only switch or fill the stored parts.
 */
namespace OrbitShore.Game;

public sealed partial class SpecialCannonButton
{
    readonly Image imageSelect, imageCannonBall, bonusGauge;
    readonly Text textCannonBallCount = Kit.Caption();
    readonly Node panelCannonBallCount, bonusFillEffect, imageFree;

    public SpecialCannonButton(SpecialCannonType type, int bonusActiveCount, Cannon cannon)
    {
        (this.type, this.bonusActiveCount, this.cannon) = (type, bonusActiveCount, cannon);
        // Must come before the tree, which takes its sprite from this ball. IsLoaded later
        // compares the cannon's next ball with this same field.
        specialCannon = CannonFactory.GetSpecialCannon(type);

        var looks = Image.Of("play/slot").Holding(
            bonusGauge =
                new Image { Sprite = Art.Get("play/slot_gauge"), FillMethod = FillMethod.Radial, FillAmount = 0 }.Sized(104),
            imageCannonBall = Kit.Picture(68, 68, specialCannon.GetCannonSprite()),
            imageSelect = Image.Of("play/slot_selected").Spinning(seconds: 4).Hidden(),
            bonusFillEffect = Effects.Charged().Hidden(),
            panelCannonBallCount = Kit.Badge(textCannonBallCount, 48).Scaled(0.9f).At(44, -30),
            imageFree = Kit.Badge(Kit.Caption().Says("GAME_FREE"), 104).Scaled(0.8f).At(14, -34).Pulsing().Hidden());
        this.Holding(Kit.Pressable(looks, SetSpecialCannon).Silent().Named($"{type}Button"));
    }
}
