namespace OrbitShore.Game;

/// <summary>Stands in the further cells of a bubble that fills more than one.</summary>
public sealed class Bubble_Child(BubblePos parentBubblePos, BubbleColor color, BubbleColor additionalColor)
    : Bubble(color, additionalColor)
{
    public BubblePos parentBubblePos = parentBubblePos;
}
