/*
 * Builds the cannon's picture and its clips, and keeps the two ball pictures in step with
 * nextCannon. Slot 0 is the loaded ball and slot 1 the one that follows. Whoever changes a slot
 * calls SetNextCannonImage, which refreshes sprites, sound and effects; a clip then carries the
 * pictures from their former places to their new ones.
 */
namespace OrbitShore.Game;

// The two balls ride on a ring below the node, the loaded one at its top.
public sealed partial class Cannon
{
    const float RingRadius = 62, LoadedAngle = 90, FollowingAngle = -25, FollowingScale = 0.7f;

    /// <summary>
    /// One radius below the node, so a ball at 90 degrees sits exactly on the node's origin: -62 +
    /// 62 = 0.
    /// </summary>
    static readonly Vector2 RingCenter = new(0, -RingRadius);

    public readonly Text textCannonBallCount = Kit.Heading(76, 44, Palette.Night);

    readonly Image imageNextCannonBall = new(), imageAfterNextCannonBall = new();
    readonly Node guideParent = new("Guide"), effectPos = new("Added shots");
    readonly Animator anim;

    public Cannon()
    {
        var ring = Image.Of("play/cannon_ring").Sized(140).At(0, RingCenter.Y);
        this.Sized(300).Solid().With(anim = Animations(ring)).Holding(
            guideParent,
            Image.Of("play/cannon_base").Sized(158, 92).At(0, -114),
            ring,
            textCannonBallCount.At(0, RingCenter.Y - 6),
            Image.Of("play/swap").Sized(40).At(-92, -52),
            imageAfterNextCannonBall,
            imageNextCannonBall,
            effectPos);
        // Puts everything in the clip's final pose, so that both balls are in place before any
        // clip has played.
        anim.Find("Next")!.Sample(float.MaxValue);

        // Only where a release fires no shot: close by the loaded ball, and around the ring below the horizon.
        Node.TouchShape = point => point.Length() < DeadZone * 100 || (point.Y is < 0 and > -140 && MathF.Abs(point.X) < 115);
    }

    public void SetCannonBallRemainCountText() => textCannonBallCount.Value = remainCannonBallCount.ToString();

    /// <summary>
    /// An empty slot gives a null sprite. The size is set afresh each time from the board's bubble
    /// radius, so the balls match the bubbles.
    /// </summary>
    public void SetNextCannonImage()
    {
        imageNextCannonBall.Sized(2 * Board.GetBubbleRadius()).Sprite = nextCannon[0]?.GetCannonSprite();
        imageAfterNextCannonBall.Sized(2 * Board.GetBubbleRadius()).Sprite = nextCannon[1]?.GetCannonSprite();
        SetLoopSound();
        SetCannonEffect();
    }

    public void SetLoopSound() => nextCannon[0]?.PlayLoopSound();

    public void SetCannonEffect()
    {
        ShowEffect(nextCannon[0], imageNextCannonBall);
        ShowEffect(nextCannon[1], imageAfterNextCannonBall);

        static void ShowEffect(CannonBall? ball, Node picture)
        {
            // Clears the previous effect first, or repeated refreshes would pile effects up on the
            // picture.
            ObjectGenerator.Instance.UnActiveChildren(picture);
            // Effects are scaled from the 64-wide bubble art: on a picture 48 wide the factor is
            // 0.75.
            ObjectGenerator.Instance.GenerateObject(ball?.GetCannonEffect(), picture)?.Scaled(picture.Size.X / BubbleImage.Size);
        }
    }

    /// <summary>
    /// In "Next" the ring turns from -115 to 0, the same 115 degrees the loaded ball rides from -25
    /// to 90, so they move as one. In "Swap" the other ball goes from 90 to 335, which is -25 plus
    /// a full turn. It thus travels on round the far side for 245 degrees and does not run back
    /// into the ball coming up. Every ring rotation ends at 0, so the next clip starts without a
    /// jump.
    /// </summary>
    Animator Animations(Node ring) => new(
        Loading("Next", 0.2f)
            .Track(RideOf(imageAfterNextCannonBall), (0, FollowingAngle - 60), (0.2f, FollowingAngle, Ease.OutQuad))
            .Scale(imageAfterNextCannonBall, (0, 0), (0.2f, FollowingScale, Ease.OutBack))
            .Rotation(ring, (0, FollowingAngle - LoadedAngle), (0.2f, 0, Ease.OutQuad)),
        Loading("Swap", 0.24f)
            .Track(RideOf(imageAfterNextCannonBall), (0, LoadedAngle), (0.24f, FollowingAngle + 360, Ease.OutQuad))
            .Scale(imageAfterNextCannonBall, (0, 1), (0.24f, FollowingScale))
            .Rotation(ring, (0, -360), (0.24f, 0, Ease.OutQuad)),
        new Clip("Finale", 2).Rotation(ring, (0, -1440), (2, 0, Ease.OutCubic)));

    /// <summary>
    /// The part that "Next" and "Swap" share: the loaded picture starts where the following ball
    /// sat, at its smaller scale. The sprites have to be changed before the clip starts, as
    /// PushNextCannonBall does, or the wrong ball would be seen to move.
    /// </summary>
    Clip Loading(string name, float length) => new Clip(name, length)
        .Track(RideOf(imageNextCannonBall), (0, FollowingAngle), (length, LoadedAngle, Ease.OutQuad))
        .Scale(imageNextCannonBall, (0, FollowingScale), (length, 1, Ease.OutBack));

    /// <summary>
    /// Animates the angle and not the position, which keeps the ball on the ring's circle all the
    /// way; tweening between two points would cut across it.
    /// </summary>
    static Action<float> RideOf(Node ball) =>
        degrees => ball.AnchoredPosition = RingCenter + Maths.Direction(degrees) * RingRadius;
}
