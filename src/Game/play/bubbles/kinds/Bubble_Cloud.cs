/*
 * A cloud that stays in place for as long as any neighbouring cell is filled, and may drop when
 * none is. It plays no falling animation.
 */
namespace OrbitShore.Game;

/// <summary>Holds up whatever touches it, and vanishes once it stands alone.</summary>
public sealed class Bubble_Cloud(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Cloud;

    public override bool IsPlayDropAnimation() => false;

    public override Bubble Clone() => new Bubble_Cloud(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.obstacleCloud;

    /// <summary>
    /// One filled neighbour is enough to keep it up.
    /// </summary>
    public override bool CanDrop(BubblePos pos) => !pos.GetNearPosList().Exists(Board.IsBubbleFilledPos);
}
