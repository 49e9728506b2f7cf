/*
 * A bomb that a shot can set off directly. Clearing it gathers the cells within reach and has the
 * board clear them all with no delay.
 */
namespace OrbitShore.Game;

/// <summary>Blasts the cells around it.</summary>
public sealed class Bubble_Bomb(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    /// <summary>The blast's reach, in steps from cell to cell.</summary>
    public const int bombAreaSize = 2;

    public override bool CanClearByShooting() => true;

    public override Bubble Clone() => new Bubble_Bomb(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.boosterBomb;

    public override void Clear(BubblePos pos)
    {
        isClearCompleted = true;
        // A cell at depth 1 still passes the blast on and one at depth 2 does not, so depth 2 is
        // the rim.
        var area = ClearResult.Spread(pos, (from, next) => from.depth < bombAreaSize && Board.IsValidPos(next));
        Board.ClearBubbleList(area, delay: 0, clearPeriod: 0);
        SoundSFX.Play(SFXIndex.QV_in_skill_bomb_boom);
    }
}
