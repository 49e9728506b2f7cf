/*
 * A coloured bubble under slime that a match reaches only at second hand. It tightens the base
 * rule for joining a match and adds a sound to the base clearing.
 */
namespace OrbitShore.Game;

/// <summary>Shrugs off a direct hit: a match has to reach it through another bubble.</summary>
public sealed class Bubble_Slime(BubbleColor color, BubbleColor additionalColor = default) : Bubble(color, additionalColor)
{
    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Slime;

    public override Bubble Clone() => new Bubble_Slime(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.obstacleSlime;

    public override void Clear(BubblePos pos)
    {
        base.Clear(pos);
        SoundSFX.Play(SFXIndex.QV_in_ob_slime);
    }

    /// <summary>
    /// At depth 1 it refuses, unless the bubble before it is slime too; from depth 2 on, the base
    /// rule alone decides.
    /// </summary>
    public override bool CanChainBubble(Bubble originBubble, Bubble? prevBubble, int depth) =>
        (depth > 1 || prevBubble is Bubble_Slime) && base.CanChainBubble(originBubble, prevBubble, depth);
}
