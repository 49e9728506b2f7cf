/*
 * Draws a bubble in its cell and carries out what happens to it: hits, drops, bounces and
 * reactions to misses. Views are reused through ObjectGenerator, so SetBubbleData has to renew the
 * whole state, and OnDisable undoes what would leak into the next use. The Bubble holds the rules;
 * this view asks it for its effects and whether a hit finished it, then updates the board and the
 * score.
 */
namespace OrbitShore.Game;

/// <summary>The view of one occupied cell. While nothing happens to it, it costs nothing but its drawing.</summary>
public sealed class InGameBubble : BubbleSized
{
    public const int Points = 20;

    const int IdleDroppedBubbles = 40;
    const float ReboundTime = 0.2f, SettleTime = 0.08f;

    /// <summary>
    /// Shared by the views, so that the first one created prepares the spare dropped bubbles for
    /// all.
    /// </summary>
    static readonly RunStatic<bool> preloadDroppedBubble = new();

    public BubblePos pos;
    public Bubble bubble = null!;

    readonly CircleCollider coll = new();
    readonly BubbleImage bubbleImage = new();
    readonly Node loopEffectparent = new("LoopEffect");
    readonly Template<DropedBubble> droppedBubblePrefab = DropedBubble.Template;
    /// <summary>
    /// Remembers the manager that was subscribed to, so the handler is removed from that same one.
    /// Null means not listening.
    /// </summary>
    GameManager? listeningTo;

    InGameBubble() => this.Sized(BubbleImage.Size).OnLayer(PlayLayers.Bubble).With(coll)
        .Holding(bubbleImage.Holding(loopEffectparent))
        .Node.CullMargin = BubbleImage.Size / 2;

    public static Template<InGameBubble> Template { get; } = new(nameof(InGameBubble), () => new InGameBubble());

    public Bubble GetBubbleData() => bubble;

    public void SetBubbleData(Bubble bubble, BubblePos pos)
    {
        (this.bubble, this.pos) = (bubble, pos);
        SetBubbleEffect();
        SetBubbleImage();
        // Follows SetBubbleImage, which sets the picture to its native size; the scale then fits
        // it to the cell.
        SetChildScale();
        BubbleStateInit();
        FailEventRegister();
    }

    public void SetBubbleEffect()
    {
        // A reused view may still hold the loop effect of its last bubble.
        ObjectGenerator.Instance.UnActiveChildren(loopEffectparent);
        ObjectGenerator.Instance.GenerateObject(bubble.GetBubbleLoopEffect(), loopEffectparent);
    }

    public void SetBubbleImage() => bubbleImage.SetBubbleImage(bubble, setNativeSize: true);

    public void SetBubbleAnimation() { }

    public void OnOffCollider(bool isOn) => coll.Enabled = isOn;

    /// <summary>Listens for misses, once, if its bubble reacts to them.</summary>
    public void FailEventRegister()
    {
        // Drops an earlier subscription, so setting the data twice can't register the handler
        // twice.
        StopListening();
        if (bubble.IsExistClearFailEvent())
            (listeningTo = GameManager.Instance).AddClearFailEvent(ClearFailEvent);
    }

    public void ClearFailEvent(BubblePos cannonBallPos, InGameBubble cannonBallBubble)
    {
        // Passes the miss on when the shot still occupies its cell.
        if (GameBoard.Instance.IsBubbleFilledPos(cannonBallPos))
            bubble.ClearFailEvent(this, pos, cannonBallPos, cannonBallBubble);
    }

    /// <summary>Takes one hit, which not every kind succumbs to.</summary>
    public void ClearBubble()
    {
        // Asked for before the hit, so it is the effect of the state being hit.
        Effects.Show(bubble.GetBubblePangEffect(), GameBoard.Instance.bubbleEffectParent, RT.WorldPosition);
        bubble.Clear(pos);
        if (bubble.isClearCompleted)
        {
            GameManager.Instance.AddScore(Points, bubble.color, RT.WorldPosition);
            DestroyBubble();
            return;
        }
        // The bubble survived in a changed state, so its picture and loop effect are read again.
        SetBubbleImage();
        SetBubbleEffect();
    }

    public void DestroyBubble()
    {
        // Frees the cell before the view goes back for reuse.
        GameBoard.Instance.ReMoveBubble(pos);
        ObjectGenerator.Instance.UnActiveObject(Node);
    }

    public void DropBubble()
    {
        var dropped = ObjectGenerator.Instance.GenerateObject(droppedBubblePrefab, GameBoard.Instance.dropBubbleParent);
        dropped.StartDrop(bubble);
        // Set within the same frame, before the dropped bubble's first wait ends, so it bursts and
        // scores from the right place.
        dropped.RT.WorldPosition = RT.WorldPosition;
        DestroyBubble();
    }

    /// <summary>
    /// Gives way to a landing shot and springs back. Only the picture moves, so the next shot is aimed at a still
    /// board.
    /// </summary>
    public void Rebound(Vector2 crashBubbleLocalPos)
    {
        // An unfinished bounce or settling would otherwise pull the picture at the same time.
        bubbleImage.Node.StopTweens();
        // Points away from the shot: with the view at (100, 0) and the shot at (60, 0), the
        // picture moves right by 40 * bounce.
        bubbleImage.Sequence()
            .Append(bubbleImage.MoveTo((RT.Position - crashBubbleLocalPos) * GameSettings.bounce, ReboundTime))
            .Append(bubbleImage.MoveTo(Vector2.Zero, ReboundTime));
    }

    /// <summary>Slips into its cell from the point of the board where its shot stopped.</summary>
    public void SettleFrom(Vector2 localPos) => bubbleImage.MoveTo(Vector2.Zero, SettleTime).From(localPos - RT.Position);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (preloadDroppedBubble.Value)
            return;
        preloadDroppedBubble.Value = true;
        ObjectGenerator.Instance.GenerateInAdvance(droppedBubblePrefab, IdleDroppedBubbles);
    }

    protected override void OnEnable() => BubbleStateInit();

    protected override void OnDisable()
    {
        StopListening();
        // A view switched off in the middle of a bounce would come back with its picture off
        // centre.
        bubbleImage.Node.Position = Vector2.Zero;
    }

    void BubbleStateInit()
    {
        Node.Alpha = 1;
        OnOffCollider(true);
    }

    void StopListening()
    {
        listeningTo?.RemoveClearFailEvent(ClearFailEvent);
        listeningTo = null;
    }
}
