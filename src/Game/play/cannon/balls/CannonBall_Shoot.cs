/*
 * Clears bubbles by touch during the flight, so that the end of the path has only to let the board
 * settle.
 */
namespace OrbitShore.Game;

/// <summary>The comet: it flies straight, hits every bubble on its way and never lands.</summary>
public sealed class CannonBall_Shoot(BubbleColor color) : CannonBall(color)
{
    public override bool IsStopableCannonball() => false;

    public override bool IsReflectableCannonball() => false;

    public override void OnBubbleCollision(InGameBubble bubble)
    {
        // Shown before the bubble is cleared, while its position can still be read.
        Effects.Show(SpriteManager.Instance.bubbleSprite.bubbleShootEffect, GameBoard.Instance.bubbleEffectParent,
            bubble.RT.WorldPosition);
        bubble.ClearBubble();
    }

    /// <summary>
    /// Replaces the base landing, so no bubble is created and no chain is looked for.
    /// </summary>
    public override void OnCannonBallStop(Vector2 worldPos) => GameBoard.Instance.SettleWhenQuiet();

    public override void PlayShotSound() => SoundSFX.Play(SFXIndex.QV_in_skill_shoot_shot);
}
