namespace OrbitShore.Game;

/// <summary>A shot in flight. It follows the aiming path and leaves touching and landing to its kind of ball.</summary>
public sealed class InGameCannonBall : BubbleSized
{
    /// <summary>How far to the right of straight up the comet's picture points.</summary>
    const float CometHeading = 38;

    const float TrailWorldLength = 2;

    static readonly RunStatic<int> shootingCannonBallCount = new(), piercingCannonBallCount = new();

    readonly TriggerBody rigid = new();
    readonly Image cannonBallImage = new(), trail = Image.Of("fx/trail").Sized(64, 230).Pivoted(new(0.5f, 0.85f));
    readonly Node effectParent = new("Effect");
    CannonBall cannonBall = null!;

    InGameCannonBall()
    {
        this.Sized(BubbleImage.Size).OnLayer(PlayLayers.CannonBall).With(rigid)
            .Holding(new Node("Look", trail, cannonBallImage.Sized(BubbleImage.Size), effectParent));
        rigid.Touched += OnTouched;
    }

    public static Template<InGameCannonBall> Template { get; } = new(nameof(InGameCannonBall), () => new InGameCannonBall());

    public static bool IsCannonBallShooting() => shootingCannonBallCount.Value > 0;

    /// <summary>A ball that passes through bubbles is still on its way.</summary>
    public static bool IsCannonBallPiercing() => piercingCannonBallCount.Value > 0;

    public void SetCannonBallData(CannonBall cannonBall)
    {
        this.cannonBall = cannonBall;
        cannonBallImage.Sprite = cannonBall.GetCannonSprite();
        cannonBallImage.Node.Rotation = cannonBall is CannonBall_Shoot ? CometHeading : 0;
        trail.Color = Effects.TintOf(cannonBall.color);
        TakeCellSize();
    }

    public void ShootCannonBall(List<Vector2>? path)
    {
        if (path is { Count: > 0 })
            Run(ShootCannonBallCoroutine([.. path]));
    }

    // The counts fall in finally blocks, so that a flight cut short by a scene change doesn't hold up the next level.
    IEnumerable<Wait> ShootCannonBallCoroutine(Vector2[] path)
    {
        shootingCannonBallCount.Value++;
        try
        {
            cannonBall.PlayShotSound();
            ObjectGenerator.Instance.UnActiveChildren(effectParent);
            ObjectGenerator.Instance.GenerateObject(cannonBall.GetCannonEffect(), effectParent);
            var board = GameBoard.Instance.Node;
            var boardAtLaunch = board.WorldPosition;
            yield return Wait.For(Fly(path, () => board.WorldPosition - boardAtLaunch));
            cannonBall.OnCannonBallStop(path[^1] + board.WorldPosition - boardAtLaunch);
        }
        finally
        {
            shootingCannonBallCount.Value--;
        }
        ObjectGenerator.Instance.UnActiveObject(Node);
    }

    /// <param name="shift">How far the board has moved since the path was cast: a new shape of the window moves it.</param>
    IEnumerable<Wait> Fly(Vector2[] path, Func<Vector2> shift)
    {
        var piercing = cannonBall.IsStopableCannonball() ? 0 : 1;
        piercingCannonBallCount.Value += piercing;
        try
        {
            RT.WorldPosition = path[0];
            var travelled = 0f;
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                RT.Rotation = (to - from).Angle() - 90;
                SoundSFX.Play(SFXIndex.QV_in_bubble_wall);
                var length = Vector2.Distance(from, to);
                for (; travelled < length; travelled += GameSettings.cannonBallSpeed * Time.Delta)
                {
                    rigid.MoveTo(Vector2.Lerp(from, to, travelled / length) + shift());
                    trail.Node.Scale = new(1, MathF.Min(1, travelled / TrailWorldLength));
                    yield return Wait.NextFrame;
                }
                rigid.MoveTo(to + shift());
                travelled -= length;
            }
        }
        finally
        {
            piercingCannonBallCount.Value -= piercing;
        }
    }

    void OnTouched(Collider other)
    {
        if (other.Node.GetAbove<InGameBubble>() is { } bubble)
            cannonBall.OnBubbleCollision(bubble);
    }
}
