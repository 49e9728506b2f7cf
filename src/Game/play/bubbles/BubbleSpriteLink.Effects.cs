/*
 * Holds the effect templates and picture animations for bubbles, and picks the right one for a
 * given colour or kind. The templates and clip makers are built once, with the object, and stay
 * the same after that. A bubble's class comes first in the choice; only a plain bubble is judged
 * by its colour. A kind that has no effect of its own yields null, whereas the animation lookup
 * has a resting clip to fall back on.
 */
namespace OrbitShore.Game;

public sealed partial class BubbleSpriteLink
{
    public readonly Template
        bubbleNoneEffect = Effects.Pop(BubbleColor.None),
        bubbleRedEffect = Effects.Pop(BubbleColor.Red),
        bubbleOrangeEffect = Effects.Pop(BubbleColor.Orange),
        bubbleYellowEffect = Effects.Pop(BubbleColor.Yellow),
        bubbleBlueEffect = Effects.Pop(BubbleColor.Blue),
        bubbleGreenEffect = Effects.Pop(BubbleColor.Green),
        bubblePurpleEffect = Effects.Pop(BubbleColor.Purple),
        bubbleRainbowEffect = Effects.RainbowPop(),
        bubbleChainEffect = Effects.ChainBreak(),
        bubbleSlimeEffect = Effects.SlimeSplat(),
        bubbleBombEffect = Effects.Blast(),
        bubbleThunderEffect = Effects.Lightning(),
        bubbleShootEffect = Effects.Scorch(),
        bubbleWaterDropEffect = Effects.Splash(),
        bubbleDiamondEffect = Effects.Glitter(),
        bubbleCloudEffect = Effects.CloudPuff();

    /// <summary>
    /// These belong to a bubble that is still on the board, unlike the bursts above, and only four
    /// kinds have one.
    /// </summary>
    public readonly Template
        bubbleChainLoopEffect = Effects.ChainGlint(),
        bubbleBombLoopEffect = Effects.Fuse(),
        bubbleThunderLoopEffect = Effects.Crackle(),
        bubbleCloudLoopEffect = Effects.Wisps();

    /// <summary>Each makes its clip for a bubble's picture.</summary>
    public readonly Func<Node, Clip>
        bubbleDefaultAnim = node => new Clip("Rest", 1).Scale(node, (0, 1)),
        bubbleBlackholeAnim = node => new Clip("Whirl", 3, loops: true).Rotation(node, (0, 0), (3, 360, Ease.Linear)),
        bubbleWaterDropAnim = node => new Clip("Wobble", 1.6f, loops: true).Scale(node, (0, 1), (0.8f, 1.05f), (1.6f, 1));

    /// <summary>
    /// Null and Random have no burst: they fall through to Choose, which returns null outside the
    /// six play colours. The arguments must stay in the order red to purple, since Choose picks by
    /// position.
    /// </summary>
    public Template? GetNormalPangEffect(BubbleColor color) => color switch
    {
        BubbleColor.None => bubbleNoneEffect,
        BubbleColor.All => bubbleRainbowEffect,
        _ => color.Choose(
            bubbleRedEffect, bubbleOrangeEffect, bubbleYellowEffect, bubbleBlueEffect, bubbleGreenEffect, bubblePurpleEffect),
    };

    /// <summary>
    /// Goes by class alone, so a chain gets its breaking effect here whatever its state.
    /// Bubble_Chain and Bubble_WaterDrop step round this after their first hit and ask for the
    /// burst of their colour.
    /// </summary>
    public Template? GetBubblePangEffect(Bubble bubble) => bubble switch
    {
        { IsPlain: true } => GetNormalPangEffect(bubble.color),
        Bubble_Chain => bubbleChainEffect,
        Bubble_Slime => bubbleSlimeEffect,
        Bubble_WaterDrop => bubbleWaterDropEffect,
        Bubble_Bomb => bubbleBombEffect,
        Bubble_Thunder => bubbleThunderEffect,
        Bubble_Cloud => bubbleCloudEffect,
        Bubble_Diamond => bubbleDiamondEffect,
        _ => null,
    };

    public Template? GetBubbleLoopEffect(Bubble bubble) => bubble switch
    {
        Bubble_Chain => bubbleChainLoopEffect,
        Bubble_Bomb => bubbleBombLoopEffect,
        Bubble_Thunder => bubbleThunderLoopEffect,
        Bubble_Cloud => bubbleCloudLoopEffect,
        _ => null,
    };

    /// <summary>
    /// Returns a maker and not a clip, because each clip has to be bound to the node it moves.
    /// </summary>
    public Func<Node, Clip> GetBubbleAnimationClip(Bubble bubble) => bubble switch
    {
        Bubble_Blackhole => bubbleBlackholeAnim,
        Bubble_WaterDrop => bubbleWaterDropAnim,
        _ => bubbleDefaultAnim,
    };
}
