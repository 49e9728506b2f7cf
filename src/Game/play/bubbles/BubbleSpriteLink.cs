/*
 * Loads the pictures of bubbles and finds them by colour. Every sprite is fetched as the object is
 * built, so the lookups only choose among fields. Main colours and second colours have separate
 * sets, and both lean on BubbleColors.Choose, which takes its entries in the order red to purple.
 */
namespace OrbitShore.Game;

/// <summary>The art of every colour and kind of bubble.</summary>
public sealed partial class BubbleSpriteLink
{
    public readonly Sprite
        bubbleNull = Art.Get("bubbles/null"),
        bubbleNone = Art.Get("bubbles/colorless"),
        bubbleRandom = Art.Get("bubbles/random"),
        bubbleRainbow = Art.Get("bubbles/rainbow"),
        bubbleRed = Art.Get("bubbles/red"),
        bubbleOrange = Art.Get("bubbles/orange"),
        bubbleYellow = Art.Get("bubbles/yellow"),
        bubbleBlue = Art.Get("bubbles/blue"),
        bubbleGreen = Art.Get("bubbles/green"),
        bubblePurple = Art.Get("bubbles/purple");

    /// <summary>
    /// The bubble kinds name these directly in GetFrontSprite, so no lookup by colour leads to
    /// them.
    /// </summary>
    public readonly Sprite
        obstacleSlime = Art.Get("bubbles/slime"),
        obstacleChain = Art.Get("bubbles/chain"),
        obstacleDiamond = Art.Get("bubbles/diamond"),
        obstacleWaterDrop = Art.Get("bubbles/water_drop"),
        obstacleBlackHole = Art.Get("bubbles/black_hole"),
        obstacleCloud = Art.Get("bubbles/cloud"),
        boosterBomb = Art.Get("bubbles/bomb"),
        boosterThunder = Art.Get("bubbles/thunder");

    public readonly Sprite
        additionalColorRed = Art.Get("bubbles/second_red"),
        additionalColorOrange = Art.Get("bubbles/second_orange"),
        additionalColorYellow = Art.Get("bubbles/second_yellow"),
        additionalColorBlue = Art.Get("bubbles/second_blue"),
        additionalColorGreen = Art.Get("bubbles/second_green"),
        additionalColorPurple = Art.Get("bubbles/second_purple");

    /// <summary>
    /// Null has a picture of its own here, so a bubble with no colour still shows something. The
    /// four special values must be caught before Choose, which knows just the play colours.
    /// </summary>
    public Sprite? GetBubbleSprite(BubbleColor color) => color switch
    {
        BubbleColor.Null => bubbleNull,
        BubbleColor.None => bubbleNone,
        BubbleColor.Random => bubbleRandom,
        BubbleColor.All => bubbleRainbow,
        _ => color.Choose(bubbleRed, bubbleOrange, bubbleYellow, bubbleBlue, bubbleGreen, bubblePurple),
    };

    /// <summary>
    /// Null for anything but a play colour, and BubbleImage then hides that layer. A bubble without
    /// a second colour therefore needs no special case.
    /// </summary>
    public Sprite? GetBubbleAdditionalColorSprite(BubbleColor color) => color.Choose(
        additionalColorRed, additionalColorOrange, additionalColorYellow, additionalColorBlue, additionalColorGreen,
            additionalColorPurple);
}
