namespace OrbitShore.Game;

/// <summary>The rules of a plain ball or the rainbow ball, which the other kinds depart from.</summary>
public class CannonBall(BubbleColor color)
{
    public readonly BubbleColor color = color;

    bool IsRainbow => color == BubbleColor.All;

    public BubbleColor GetColor() => color;

    public Sprite? GetCannonSprite() => SpriteManager.Instance.cannonSprite.GetCannonSprite(this);

    public virtual Template? GetCannonEffect() => SpriteManager.Instance.cannonSprite.GetCannonBallEffect(this);

    /// <summary>Its path ends at the first bubble.</summary>
    public virtual bool IsStopableCannonball() => true;

    /// <summary>It bounces off the side walls.</summary>
    public virtual bool IsReflectableCannonball() => true;

    public virtual void OnBubbleCollision(InGameBubble bubble) { }

    public virtual void OnCannonBallStop(Vector2 worldPos) => Land(new Bubble(color), worldPos);

    public virtual void PlayLoopSound() { }

    public virtual void PlayShotSound() =>
        SoundSFX.Play(IsRainbow ? SFXIndex.QV_in_skill_rainbow_shot : SFXIndex.QV_in_bubble_shot);

    public virtual void PlayBoomSound()
    {
        if (IsRainbow)
            SoundSFX.Play(SFXIndex.QV_in_skill_rainbow_boom);
    }

    /// <summary>Its guide line starts afresh at every bounce.</summary>
    public virtual bool IsedGuideLineSeparated() => !IsRainbow;

    protected static void Land(Bubble bubble, Vector2 worldPos)
    {
        var board = GameBoard.Instance;
        var cell = board.CreateNewBubble(worldPos, bubble);
        board.ClearChainBubbles(cell);
        board.PlayRebound(cell);
    }
}
