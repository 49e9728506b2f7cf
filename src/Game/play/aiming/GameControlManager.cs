namespace OrbitShore.Game;

/// <summary>Follows the pointer and works out the path that a shot aimed at it would take.</summary>
public class GameControlManager : MonoSingleton<GameControlManager>
{
    /// <summary>Enough for the flattest shot to climb an empty board of several hundred rows.</summary>
    const int MaxReflections = 128;

    static readonly Vector2 rightMinAim = Maths.Direction(GameSettings.cannonMinAngle);
    static readonly Vector2 leftMinAim = Maths.Direction(180 - GameSettings.cannonMinAngle);

    public Cannon cannon = null!;
    public Camera cameraInGame = null!;
    public Canvas canvasInGame = null!;

    readonly List<Vector2> raycastPoints = [];
    Vector2 prevTouchPos, deltaTouchPos;

    public Vector2 GetTouchPos() => cameraInGame.ScreenToWorld(Input.PointerPosition);

    public bool IsTouching() => Input.PointerHeld;

    public bool IsTouchMoving() => deltaTouchPos != Vector2.Zero;

    public float GetRayAngle() => (GetTouchPos() - cannon.Node.WorldPosition).Angle();

    /// <summary>The path for the pointer as it is now, in a list that the next call reuses.</summary>
    public List<Vector2> GetRayPoints() => GetRayPoints(GetRayAngle());

    /// <summary>The path of the loaded ball for an aim in degrees.</summary>
    public List<Vector2> GetRayPoints(float angle)
    {
        var direction = angle is >= GameSettings.cannonMinAngle and <= 180 - GameSettings.cannonMinAngle
            ? Maths.Direction(angle)
            : MathF.Abs(angle) <= 90 ? rightMinAim : leftMinAim;
        raycastPoints.Clear();
        raycastPoints.Add(cannon.Node.WorldPosition);
        return GetRayPointsRecursion(raycastPoints[0], direction, raycastPoints, cannon.GetNextConnonBall());
    }

    public List<Vector2> GetRayPointsRecursion(
        Vector2 startPos, Vector2 dir, List<Vector2> currentRayPoints, CannonBall? nextCannonBall)
    {
        // Much thinner than the ball, which lets a good shot squeeze through a gap of one cell.
        var board = GameBoard.Instance;
        var radius = board.GetBubbleRadius() * canvasInGame.Node.WorldScale.X * (GameSettings.cannonRaySize - 0.25f);
        if (nextCannonBall is null || Physics.CircleCast(startPos, radius, dir, GetLayerMask(nextCannonBall)) is not { } hit)
            return currentRayPoints;

        // A tall board's ceiling is far out of sight; a ball that no bubble stops ends where the view does.
        var distance = nextCannonBall.IsStopableCannonball()
            ? hit.Distance
            : MathF.Min(hit.Distance, (board.boardOriginPosY - radius - startPos.Y) / dir.Y);
        currentRayPoints.Add(startPos + dir * distance);

        var bounces = nextCannonBall.IsReflectableCannonball() && hit.Collider.Node.Layer == PlayLayers.BubbleReflect;
        return bounces && currentRayPoints.Count <= MaxReflections
            ? GetRayPointsRecursion(hit.Center, Vector2.Reflect(dir, hit.Normal), currentRayPoints, nextCannonBall)
            : currentRayPoints;
    }

    public static int GetLayerMask(CannonBall cannonBall) =>
        ~(1 << PlayLayers.CannonBall | 1 << PlayLayers.LooseBubble)
        & ~(cannonBall.IsStopableCannonball() ? 0 : 1 << PlayLayers.Bubble);

    protected override void OnUpdate() => UpdateDeltaTouchPos();

    void UpdateDeltaTouchPos()
    {
        var touch = IsTouching() ? Input.PointerPosition : Vector2.Zero;
        deltaTouchPos = IsTouching() ? touch - prevTouchPos : Vector2.Zero;
        prevTouchPos = touch;
    }
}

public sealed class GameControlManager_Normal : GameControlManager;
