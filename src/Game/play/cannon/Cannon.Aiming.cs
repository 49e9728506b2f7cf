/*
 * Turns the pointer into aim and shots. TakeInput handles presses and releases, then shows,
 * refreshes or clears the guide line according to CanShootCannon. The guide follows the ray points
 * from GameControlManager, either as one piece for each leg or as a single bent line, and is cut
 * off at guideLineDistance. Pieces are kept in guideLines and reused by index; those left over are
 * handed back to ObjectGenerator.
 */
namespace OrbitShore.Game;

public sealed partial class Cannon
{
    /// <summary>A release this near, in world units, is a tap on the cannon and not a shot.</summary>
    public const float DeadZone = 0.7f;

    public Camera gameCamera = null!;

    /// <summary>Above this line the pointer neither aims nor fires.</summary>
    public Node cannonControlMaxPos = null!;

    public float guideLineDistance = 100;
    public readonly List<GuideLine> guideLines = [];

    Template<GuideLine>? guideLinePrefab;
    bool readyToShoot;

    static bool IsPlayInputOpen =>
        PopupManager.Instance.CurrentPopupType is PopupType.PopupNone or PopupType.PopupInGameNotice
        && !SceneControlManager.Instance.IsLoadingScene;

    /// <summary>
    /// Serves both the guide line and the play input, so no line is shown while a popup is open,
    /// the turn is closed, the game is over or no balls remain. The pointer must also be below the
    /// control line and at least DeadZone from the cannon.
    /// </summary>
    public bool CanShootCannon()
    {
        var pointer = gameCamera.ScreenToWorld(Input.PointerPosition);
        return IsPlayInputOpen && isCannonTurn && !Game.IsGameEnd() && remainCannonBallCount > 0
            && GameControlManager.Instance.GetRayAngle() >= 0
            && pointer.Y < cannonControlMaxPos.WorldPosition.Y
            && Vector2.Distance(pointer, Node.WorldPosition) >= DeadZone;
    }

    public void ShowGuideLines()
    {
        if (!CanShootCannon() || nextCannon[0] is not { } ball)
            return;
        // Must be set before either drawing method runs, since Piece builds new pieces from it.
        guideLinePrefab = SpriteManager.Instance.cannonSprite.GetGuideLine(ball);
        if (ball.IsedGuideLineSeparated())
            ShowSeparatedGuideLine();
        else
            ShowConnectedGuideLine();
    }

    /// <summary>One piece for each leg of the path. The last reaches on a little, to touch what the shot will hit.</summary>
    public void ShowSeparatedGuideLine()
    {
        var path = GameControlManager.Instance.GetRayPoints();
        var (pieces, budget) = (0, guideLineDistance);
        for (var i = 1; i < path.Count && budget > 0; i++)
        {
            var leg = path[i] - path[i - 1];
            // Only the last leg reaches on, and only if the budget covers that leg in full.
            var overshoot = i == path.Count - 1 ? Board.GetBubbleWorldRadius() * GameSettings.cannonRaySize : 0;
            var piece = Piece(pieces++);
            piece.Begin(path[i - 1]);
            // With a budget of 100 and legs of 60 and 70, the first piece is 60 long and the
            // second is cut to 40. The budget then falls to -30, which ends the loop.
            piece.LineTo(path[i - 1] + leg.Normalized() * (budget >= leg.Length() ? leg.Length() + overshoot : budget));
            budget -= leg.Length();
        }
        KeepPieces(pieces);
    }

    /// <summary>
    /// Needs at least one ray point, because the line begins at path[0] before the loop.
    /// </summary>
    public void ShowConnectedGuideLine()
    {
        var path = GameControlManager.Instance.GetRayPoints();
        var (piece, budget) = (Piece(0), guideLineDistance);
        piece.Begin(path[0]);
        for (var i = 1; i < path.Count && budget > 0; i++)
        {
            // MoveTowards stops at the next point, so a leg within the budget is drawn whole and
            // the first one beyond it is cut short.
            piece.LineTo(Maths.MoveTowards(path[i - 1], path[i], budget));
            budget -= Vector2.Distance(path[i - 1], path[i]);
        }
        KeepPieces(1);
    }

    public void ClearGuideLines() => KeepPieces(0);

    void TakeInput()
    {
        // A click on an icon also cancels a press already under way, so its release fires nothing.
        if (gameManager_Normal is { isClickIcon: true })
        {
            readyToShoot = false;
            ClearGuideLines();
            return;
        }

        // Whether input was open is remembered from the press. A press made on a popup therefore
        // can't fire when it is released after the popup has closed.
        if (Input.PointerWentDown)
            readyToShoot = IsPlayInputOpen;
        if (Input.PointerWentUp && readyToShoot)
        {
            readyToShoot = false;
            ShootCannon();
        }

        // A pointer that is already waiting when the turn opens gets its line without having to move.
        var control = GameControlManager.Instance;
        // Runs after the shot, so a turn that has just closed loses its line in the same pass. A
        // still pointer keeps the line it has.
        if (!control.IsTouching() || !CanShootCannon())
            ClearGuideLines();
        else if (control.IsTouchMoving() || guideLines.Count == 0)
            ShowGuideLines();
    }

    /// <summary>
    /// Indexes must be asked for in order from 0, as only the next free one creates a piece.
    /// </summary>
    GuideLine Piece(int index)
    {
        if (index == guideLines.Count)
            guideLines.Add(ObjectGenerator.Instance.GenerateObject(guideLinePrefab!, guideParent));
        return guideLines[index];
    }

    /// <summary>
    /// Trims from the end, so the remaining pieces keep their indexes. Zero clears the line.
    /// </summary>
    void KeepPieces(int count)
    {
        while (guideLines.Count > count)
        {
            ObjectGenerator.Instance.UnActiveObject(guideLines[^1]);
            guideLines.RemoveAt(guideLines.Count - 1);
        }
    }
}
