/*
 * A lightning bubble that a shot can set off directly. Clearing it gathers its row and has the
 * board clear every cell of it with no delay.
 */
namespace OrbitShore.Game;

/// <summary>Strikes along its whole row.</summary>
public sealed class Bubble_Thunder(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public override bool CanClearByShooting() => true;

    public override Bubble Clone() => new Bubble_Thunder(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.boosterThunder;

    public override void Clear(BubblePos pos)
    {
        isClearCompleted = true;
        // Spreads only to valid cells with the same y, so it runs both ways and ends at the
        // board's edges.
        var row = ClearResult.Spread(pos, (_, next) => next.y == pos.y && Board.IsValidPos(next));
        Board.ClearBubbleList(row, delay: 0, clearPeriod: 0);
        SoundSFX.Play(SFXIndex.QV_in_skill_flare_boom);
    }
}
