namespace OrbitShore.Game;

/// <summary>Swallows a shot that lands beside it and clears nothing.</summary>
public sealed class Bubble_Blackhole(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public const float animationDuration = 0.9f;

    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Blackhole;

    public override Bubble Clone() => new Bubble_Blackhole(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.obstacleBlackHole;

    public override bool IsExistClearFailEvent() => true;
}
