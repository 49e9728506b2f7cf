/*
 * A coloured bubble under water, and the flood that spreads from it. The first hit drains it and
 * the second clears it. After a shot that cleared nothing, a host walks through the connected
 * undrained drops, collects the bubbles along their edge and turns one picked at random into a new
 * drop.
 */
namespace OrbitShore.Game;

/// <summary>Takes two hits, the first of which drains it. A host floods one more bubble after every miss.</summary>
public sealed class Bubble_WaterDrop(bool isHost, BubbleColor color, BubbleColor additionalColor = default)
    : Bubble(color, additionalColor)
{
    public bool isHostBubble = isHost;
    public bool isWaterDropClear;

    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.WaterDrop;

    public override Bubble Clone() => new Bubble_WaterDrop(isHostBubble, color, additionalColor);

    public override Func<Node, Clip>? GetBubbleAnimation() => isWaterDropClear ? null : base.GetBubbleAnimation();

    public override Template? GetBubblePangEffect() =>
        isWaterDropClear ? Sprites.GetNormalPangEffect(color) : base.GetBubblePangEffect();

    public override Sprite? GetFrontSprite() => isWaterDropClear ? null : Sprites.obstacleWaterDrop;

    /// <summary>
    /// The old value of isWaterDropClear decides: the first hit gives (false, true), the second
    /// (true, true).
    /// </summary>
    public override void Clear(BubblePos pos)
    {
        if (!isWaterDropClear)
            SoundSFX.Play(SFXIndex.QV_in_ob_trickle);
        (isClearCompleted, isWaterDropClear) = (isWaterDropClear, true);
    }

    public override bool IsExistClearFailEvent() => true;

    public override void ClearFailEvent(
        InGameBubble myBubble, BubblePos myPos, BubblePos cannonBallPos, InGameBubble cannonBallBubble)
    {
        // Only an undrained host that is showing floods.
        if (!isHostBubble || isWaterDropClear || !Board.IsBubbleShowing(myBubble))
            return;

        // The list may hold a bubble more than once, which weights the pick: one touching two
        // drops is twice as likely as one touching a single drop.
        List<InGameBubble> shore = [];
        FindShore(myPos, [], shore);
        if (shore.Count > 0)
            Flood(Dice.Pick(shore));
    }

    /// <summary>Lists a bubble once for every drop it touches, and leaves this drop the only host in its pool.</summary>
    void FindShore(BubblePos pos, HashSet<BubblePos> walked, List<InGameBubble> shore)
    {
        // Only undrained drops are ever marked as walked, which ends the recursion yet lets an
        // edge bubble be met again from another drop.
        if (Board.GetBubble(pos) is not { } view || walked.Contains(pos))
            return;
        // The first host to run demotes the others it meets, so a pool with two hosts floods once
        // for a miss and not twice. This comes before the drained test, so a drained drop on the
        // edge loses its role too.
        if (view.bubble is Bubble_WaterDrop drop && drop != this)
            drop.isHostBubble = false;

        // Plain bubbles and drained drops are the edge: they can be flooded, but the walk does not
        // pass through them.
        if (view.bubble is { IsPlain: true } or Bubble_WaterDrop { isWaterDropClear: true })
        {
            shore.Add(view);
        }
        else if (view.bubble is Bubble_WaterDrop)
        {
            walked.Add(pos);
            foreach (var neighbour in pos.GetNearPosList())
                FindShore(neighbour, walked, shore);
        }
    }

    static void Flood(InGameBubble view)
    {
        // A plain bubble that need not be cleared is left dry, and the flood is then spent for
        // this miss, as no second pick is made.
        if (view.bubble is not Bubble_WaterDrop && !view.bubble.IsClearConditionBubble())
            return;
        // The new drop keeps both colours and is no host, so the pool still has a single source.
        view.SetBubbleData(new Bubble_WaterDrop(isHost: false, view.bubble.color, view.bubble.additionalColor), view.pos);
        Effects.Show(Sprites.bubbleWaterDropEffect, Board.bubbleEffectParent, view.RT.WorldPosition);
    }
}
