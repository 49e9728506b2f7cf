/*
 * Plays one of two looping clips on the cannon as a hint, only in Normal mode on the map whose GID
 * is 1. Both clips are built once, in the constructor, and drive the same hand, ripple, line and
 * ghost ball. Each frame OnUpdate reads Lesson, which works the hint out afresh from the game's
 * state, starts the matching clip if needed and fades the whole node in or out.
 */
namespace OrbitShore.Game;

/// <summary>A hand that shows a new player, without words, how to shoot and then how to swap. It stands on the cannon.</summary>
public sealed class CannonCoach : Component
{
    public const string Shoot = "Shoot", Swap = "Swap";

    /// <summary>A player who ignores the swap for this many shots is left in peace.</summary>
    const int Patience = 3;

    const float FadeTime = 0.2f, Reach = 250, FlightReach = 400;

    readonly Cannon cannon;
    readonly Animator gestures;
    readonly Node hand = Image.Of("tutorial/hand").Pivoted(new(0.39f, 0.95f));
    readonly Node ripple = Image.Of("fx/ring").Sized(110);
    readonly Image ghost = Kit.Picture(56, 56);
    readonly DottedLine line = new("fx/dot") { Width = 15, Spacing = 30 };

    public CannonCoach(Cannon cannon)
    {
        this.cannon = cannon;
        // Aim sets these two points by index, so both must exist before the shooting clip runs.
        line.Points.AddRange([default, default]);
        this.Faded(0).With(gestures = new(Shooting(), Swapping())).Holding(line, ghost, ripple, hand);
    }

    /// <summary>What there is to show right now, if anything.</summary>
    public string? Lesson =>
        !cannon.isCannonTurn || Game.IsGameEnd() || Input.PointerHeld || PopupManager.Instance.CurrentPopup.Exists() ? null
        : Game.GetUseCannonBallCount() switch
        {
            <= 0 => Shoot,
            <= Patience when !cannon.HasSwapped && !cannon.IsNextCannonSpecial() => Swap,
            _ => null,
        };

    static GameManager Game => GameManager.Instance;

    protected override void OnStart() =>
        Node.Active = GameManager.gameMode == GameManager.GameMode.Normal && GameManager.GetCurrentMapGID() == 1;

    protected override void OnUpdate()
    {
        var lesson = Lesson;
        // A hint that returns before the fade reaches zero carries on mid-clip; from zero, or for
        // a different lesson, the clip starts over with the ghost showing the current ball. A
        // count of 0 gives Shoot, 1 to 3 can give Swap, and 4 gives nothing.
        if (lesson is not null && (Node.Alpha == 0 || lesson != gestures.Current?.Name))
        {
            ghost.Sprite = cannon.GetNextConnonBall()?.GetCannonSprite();
            gestures.Play(lesson);
        }
        Node.Alpha = Maths.MoveTowards(Node.Alpha, lesson is null ? 0 : 1, Time.Delta / FadeTime);
    }

    /// <summary>Press, sweep the line across, let go, and a ball flies.</summary>
    Clip Shooting() => Pressing(Shoot, length: 3, release: 1.9f)
        .Track(Aim, (0.5f, 62), (1.2f, 112), (1.7f, 90))
        .Alpha(line, (0.4f, 0), (0.55f, 0.9f), (1.9f, 0.9f), (2, 0))
        .Alpha(ghost, (1.9f, 0), (1.95f, 0.7f), (2.2f, 0.7f), (2.35f, 0))
        .Y(ghost, (1.9f, 0), (2.35f, FlightReach, Ease.Linear));

    /// <summary>
    /// The zero alphas matter because a shooting clip cut short can leave the shared line and ghost
    /// visible.
    /// </summary>
    Clip Swapping() => Pressing(Swap, length: 1.5f, release: 0.6f)
        .Track(y => PointAt(new(54, y)), (0, -92))
        .Alpha(line, (0, 0))
        .Alpha(ghost, (0, 0));

    /// <summary>
    /// Keys stay in time order only if release is later than 0.55; Swapping's 0.6 only just is.
    /// </summary>
    Clip Pressing(string name, float length, float release) => new Clip(name, length, loops: true)
        .Alpha(hand, (0, 0), (0.2f, 1), (length - 0.5f, 1), (length - 0.25f, 0))
        .Scale(hand, (0.2f, 1.1f), (0.4f, 0.82f), (release, 0.82f), (release + 0.2f, 1.1f))
        .Rotation(hand, (0.2f, 12), (0.4f, 24), (release, 24), (release + 0.2f, 12))
        .Scale(ripple, (0.35f, 0.2f), (0.55f, 0.7f, Ease.OutQuad), (release, 0.7f), (release + 0.3f, 1.3f, Ease.OutQuad))
        .Alpha(ripple, (0.35f, 0), (0.45f, 1), (release, 1), (release + 0.3f, 0));

    /// <summary>
    /// The sweep must end at 90 degrees, straight up, before the release, since the ghost flies
    /// along Y alone.
    /// </summary>
    void Aim(float degrees)
    {
        var direction = Maths.Direction(degrees);
        PointAt(direction * Reach);
        // The line takes world points, so the 45 units of clearance are scaled, and the hand must
        // already have moved.
        line.Points[0] = Node.WorldPosition + direction * 45 * Node.WorldScale;
        line.Points[1] = hand.WorldPosition;
    }

    void PointAt(Vector2 point) => hand.AnchoredPosition = ripple.AnchoredPosition = point;
}
