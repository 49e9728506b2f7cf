namespace OrbitShore.Game;

/// <summary>Strikes along its whole row.</summary>
public sealed class Bubble_Thunder(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public override bool CanClearByShooting() => true;

    public override Bubble Clone() => new Bubble_Thunder(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.boosterThunder;
}
