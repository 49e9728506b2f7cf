namespace OrbitShore.Game;

/// <summary>What a cell holds: a plain bubble, and the rules that the other kinds depart from.</summary>
public class Bubble(BubbleColor color, BubbleColor additionalColor = BubbleColor.Null)
{
    /// <summary>It has been cleared for good and leaves the board.</summary>
    public bool isClearCompleted;

    public BubbleColor color = color;

    /// <summary>A second colour that it matches too.</summary>
    public BubbleColor additionalColor = additionalColor;

    public bool IsPlain => GetType() == typeof(Bubble);

    protected static GameBoard Board => GameBoard.Instance;

    protected static BubbleSpriteLink Sprites => SpriteManager.Instance.bubbleSprite;

    public BubbleColor GetColor() => color;

    public void SetColor(BubbleColor value) => color = value;

    public BubbleColor GetAdditionalColor() => additionalColor;

    public void SetAdditionalColor(BubbleColor value) => additionalColor = value;

    public bool IsClearComplete() => isClearCompleted;

    public virtual ObstacleTutorialType GetObstacleTutorialType() =>
        color == BubbleColor.None ? ObstacleTutorialType.Colorless : ObstacleTutorialType.Null;

    /// <summary>Once cut loose, it falls for a while before it bursts.</summary>
    public virtual bool IsPlayDropAnimation() => true;

    /// <summary>Any shot that lands beside it sets it off.</summary>
    public virtual bool CanClearByShooting() => false;

    /// <summary>The same kind in the same colours, undamaged.</summary>
    public virtual Bubble Clone() => new(color, additionalColor);

    public virtual Func<Node, Clip>? GetBubbleAnimation() => Sprites.GetBubbleAnimationClip(this);

    public virtual Template? GetBubbleLoopEffect() => Sprites.GetBubbleLoopEffect(this);

    public virtual Template? GetBubblePangEffect() => Sprites.GetBubblePangEffect(this);

    public virtual Sprite? GetBubbleSprite() => Sprites.GetBubbleSprite(color);

    public virtual Sprite? GetAdditionalColorSprite() => Sprites.GetBubbleAdditionalColorSprite(additionalColor);

    public virtual Sprite? GetFrontSprite() => null;

    public virtual Sprite? GetBackSprite() => null;

    /// <summary>The further cells of a bubble that fills more than one.</summary>
    public virtual List<BubblePos>? GetChildBubblePosList(BubblePos pos) => null;

    public virtual bool IsColoredBubble() => true;

    /// <summary>It falls when nothing holds it. One that can't holds up whatever touches it.</summary>
    public virtual bool CanDrop(BubblePos pos) => true;

    /// <summary>Takes one hit from a match or a blast.</summary>
    public virtual void Clear(BubblePos pos)
    {
        SoundSFX.Play(SFXIndex.QV_in_bubble_pang_short2);
        if (color == BubbleColor.All)
            SoundSFX.Play(SFXIndex.QV_in_skill_rainbow_boom);
        isClearCompleted = true;
    }

    /// <summary>The level isn't cleared while it is on the board.</summary>
    public virtual bool IsClearConditionBubble() => color is not (BubbleColor.Null or BubbleColor.None);

    /// <summary>Whether it joins a match that has come so many steps from the landed ball.</summary>
    public virtual bool CanChainBubble(Bubble originBubble, Bubble? prevBubble, int depth) =>
        originBubble.color == BubbleColor.All || color == BubbleColor.All
        || (color != BubbleColor.None && (originBubble.color == color || originBubble.color == additionalColor));

    /// <summary>It reacts to shots that clear nothing.</summary>
    public virtual bool IsExistClearFailEvent() => false;

    public virtual void ClearFailEvent(
        InGameBubble myBubble, BubblePos myPos, BubblePos cannonBallPos, InGameBubble cannonBallBubble)
    { }
}
