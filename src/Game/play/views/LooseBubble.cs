/*
 * Throws a copy of a bubble's picture into the air, then scores and bursts it. A subclass calls
 * Throw, which sets the look, the size and the motion and starts DropCoroutine; that waits, awards
 * Worth and returns the node for reuse.
 */
namespace OrbitShore.Game;

/// <summary>Base of the bubbles that tumble through the air for a moment and then burst for points.</summary>
public abstract class LooseBubble : BubbleSized
{
    public const float dropTime = 0.7f;

    const float DropTimeSpread = 0.3f, FastestSpin = 300;

    readonly Body rigid;
    readonly BubbleImage bubbleImage = new();

    protected LooseBubble(float gravity) =>
        this.Sized(BubbleImage.Size).OnLayer(PlayLayers.LooseBubble)
            .With(rigid = new() { Gravity = gravity }).Holding(bubbleImage);

    public Bubble bubble { get; private set; } = null!;

    /// <summary>What it scores when it bursts.</summary>
    public abstract int Worth { get; }

    protected void Throw(Bubble thrown, Vector2 velocity)
    {
        bubble = thrown;
        bubbleImage.SetBubbleImage(bubble, setNativeSize: true);
        // Comes after the picture is set, as it scales the children to the cell.
        TakeCellSize();
        rigid.Velocity = velocity;
        // Maps a random 0 to 1 onto -300 to 300, so bubbles turn either way.
        rigid.Spin = FastestSpin * (2 * Dice.Cosmetic.NextSingle() - 1);
        Run(DropCoroutine());
    }

    protected virtual void PlayBurstSound() { }

    IEnumerable<Wait> DropCoroutine()
    {
        // Waits 0.4 to 1.0 seconds, or a single frame for kinds without a drop animation.
        yield return bubble.IsPlayDropAnimation()
            ? Wait.Seconds(dropTime + Dice.Range(-DropTimeSpread, DropTimeSpread))
            : Wait.NextFrame;
        GameManager.Instance.AddScore(Worth, bubble.color, RT.WorldPosition);
        PlayBurstSound();
        Effects.Show(bubble.GetBubblePangEffect(), RT.Parent!, RT.WorldPosition);
        // Last, since the steps above still use the node's place and parent.
        ObjectGenerator.Instance.UnActiveObject(Node);
    }
}
