/*
 * A coloured bubble under a chain. The flag isChainClear decides both how it looks and what a hit
 * does: once it is set, the bubble looks and bursts like a plain one of its colour.
 */
namespace OrbitShore.Game;

/// <summary>Takes two hits: the first breaks its chain.</summary>
public sealed class Bubble_Chain(BubbleColor color, BubbleColor additionalColor = default) : Bubble(color, additionalColor)
{
    public bool isChainClear;

    public override ObstacleTutorialType GetObstacleTutorialType() => ObstacleTutorialType.Chain;

    public override Bubble Clone() => new Bubble_Chain(color, additionalColor);

    public override Template? GetBubbleLoopEffect() => isChainClear ? null : base.GetBubbleLoopEffect();

    public override Template? GetBubblePangEffect() =>
        isChainClear ? Sprites.GetNormalPangEffect(color) : base.GetBubblePangEffect();

    public override Sprite? GetFrontSprite() => isChainClear ? null : Sprites.obstacleChain;

    public override void Clear(BubblePos pos)
    {
        // Both right-hand values are read before either is assigned. The first hit gives (false,
        // true) and the second (true, true), so only the second completes the clear.
        if (!isChainClear)
            SoundSFX.Play(SFXIndex.QV_in_ob_chain);
        (isClearCompleted, isChainClear) = (isChainClear, true);
    }
}
