namespace OrbitShore.Game;

/// <summary>The art of every colour and kind of bubble.</summary>
public sealed partial class BubbleSpriteLink
{
    public readonly Sprite
        bubbleNull = Picture("null"),
        bubbleNone = Picture("colorless"),
        bubbleRandom = Picture("random"),
        bubbleRainbow = Picture("rainbow"),
        bubbleRed = Picture("red"),
        bubbleOrange = Picture("orange"),
        bubbleYellow = Picture("yellow"),
        bubbleBlue = Picture("blue"),
        bubbleGreen = Picture("green"),
        bubblePurple = Picture("purple");

    public readonly Sprite
        obstacleSlime = Picture("slime"),
        obstacleChain = Picture("chain"),
        obstacleDiamond = Picture("diamond"),
        obstacleWaterDrop = Picture("water_drop"),
        obstacleBlackHole = Picture("black_hole"),
        obstacleCloud = Picture("cloud"),
        boosterBomb = Picture("bomb"),
        boosterThunder = Picture("thunder");

    public readonly Sprite
        additionalColorRed = Picture("second_red"),
        additionalColorOrange = Picture("second_orange"),
        additionalColorYellow = Picture("second_yellow"),
        additionalColorBlue = Picture("second_blue"),
        additionalColorGreen = Picture("second_green"),
        additionalColorPurple = Picture("second_purple");

    public Sprite? GetBubbleSprite(BubbleColor color) => color switch
    {
        BubbleColor.Null => bubbleNull,
        BubbleColor.None => bubbleNone,
        BubbleColor.Random => bubbleRandom,
        BubbleColor.All => bubbleRainbow,
        _ => color.Choose(bubbleRed, bubbleOrange, bubbleYellow, bubbleBlue, bubbleGreen, bubblePurple),
    };

    public Sprite? GetBubbleAdditionalColorSprite(BubbleColor color) => color.Choose(
        additionalColorRed, additionalColorOrange, additionalColorYellow, additionalColorBlue, additionalColorGreen,
            additionalColorPurple);

    static Sprite Picture(string name) => Art.Get($"bubbles/{name}");
}
