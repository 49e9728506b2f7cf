/*
 * A diamond whose Clear does nothing, so a blast or a lightning strike that reaches it leaves it
 * as it was.
 */
namespace OrbitShore.Game;

/// <summary>Nothing breaks it; it only leaves the board by falling.</summary>
public sealed class Bubble_Diamond(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Diamond;

    public override Bubble Clone() => new Bubble_Diamond(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.obstacleDiamond;

    /// <summary>
    /// Left empty on purpose of the rule: isClearCompleted is not set here, and the base behaviour
    /// must not run.
    /// </summary>
    public override void Clear(BubblePos pos) { }
}
