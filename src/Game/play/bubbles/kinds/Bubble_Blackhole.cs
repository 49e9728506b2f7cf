/*
 * A black hole that reacts to a shot which cleared nothing: if the shot came to rest in a
 * neighbouring cell, it is taken off the board and drawn into the hole. The board is updated at
 * once, and the animation that follows moves only the shot's view.
 */
namespace OrbitShore.Game;

/// <summary>Swallows a shot that lands beside it and clears nothing.</summary>
public sealed class Bubble_Blackhole(BubbleColor color = default, BubbleColor additionalColor = default)
    : UncoloredBubble(color, additionalColor)
{
    public const float animationDuration = 0.9f;

    const float FadeDelay = 0.5f;

    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Blackhole;

    public override Bubble Clone() => new Bubble_Blackhole(color, additionalColor);

    public override Sprite? GetFrontSprite() => Sprites.obstacleBlackHole;

    public override bool IsExistClearFailEvent() => true;

    public override void ClearFailEvent(
        InGameBubble myBubble, BubblePos myPos, BubblePos cannonBallPos, InGameBubble cannonBallBubble)
    {
        // A miss elsewhere on the board leaves this hole idle.
        if (!myPos.IsNearPos(cannonBallPos))
            return;

        var shot = cannonBallBubble;
        // The view lives on for the length of the animation, so its collider goes first and
        // nothing can hit it on the way.
        shot.OnOffCollider(false);
        Board.ReMoveBubble(cannonBallPos);
        Board.RemoveClearedLine();
        Effects.Show(Effects.Whirl, Board.bubbleEffectParent, myBubble.RT.WorldPosition);
        // Move and shrink run together for 0.9 s. The fade starts at 0.5 s and lasts 0.4 s, so all
        // three end at once, and only then is the view handed back.
        shot.Sequence()
            .Append(shot.MoveTo(myBubble.RT.Position, animationDuration))
            .Join(shot.ScaleTo(0.3f, animationDuration))
            .Insert(FadeDelay, shot.FadeTo(0, animationDuration - FadeDelay))
            .Then(() => ObjectGenerator.Instance.UnActiveObject(shot));
    }
}
