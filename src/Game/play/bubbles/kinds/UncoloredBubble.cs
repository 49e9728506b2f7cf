namespace OrbitShore.Game;

/// <summary>Base of the kinds that have a picture in place of a colour. They join no match and need not be cleared.</summary>
public abstract class UncoloredBubble(BubbleColor color, BubbleColor additionalColor) : Bubble(color, additionalColor)
{
    public override Sprite? GetBubbleSprite() => null;

    public override bool IsColoredBubble() => false;

    public override bool IsClearConditionBubble() => false;

    public override bool CanChainBubble(Bubble originBubble, Bubble? prevBubble, int depth) => false;
}
