/*
 * Runs the cycle of turns. OnUpdate waits until IsCannonTurn finds everything at rest, then
 * BeginTurn sets isCannonTurn and lets the GameManager judge the level; ShootCannon clears the
 * flag again, which makes OnUpdate wait for the next rest. None of this starts before InitCannon
 * has set hasLevel. The count of shots and the two slots of nextCannon are shared with the code
 * that adds shots and plays the finale.
 */
namespace OrbitShore.Game;

/// <summary>Holds the shots that are left, opens each turn and fires. Its node stands where shots start.</summary>
public sealed partial class Cannon : Component, IClickHandler
{
    public int totalCannonBallCount = 10, remainCannonBallCount = 10;

    /// <summary>The player may aim and fire.</summary>
    public bool isCannonTurn;

    /// <summary>The loaded ball and the one that follows it.</summary>
    public readonly CannonBall?[] nextCannon = new CannonBall?[2];

    readonly Template<InGameCannonBall> cannonBallPrefab = InGameCannonBall.Template;
    GameManager_Normal? gameManager_Normal;
    bool hasLevel;

    public bool HasSwapped { get; private set; }

    static GameManager Game => GameManager.Instance;

    static GameBoard Board => GameBoard.Instance;

    public void InitCannon(StageData stageData, CannonBall? bonusCannonBall)
    {
        totalCannonBallCount = remainCannonBallCount = stageData.cannonCount;
        cannonProportion = stageData.cannonProportion;
        firstCannonBall = new(stageData.firstCannonColor.Select(color => new CannonBall(color)));
        (nextCannon[0], isCannonBallBonus) = (bonusCannonBall, bonusCannonBall is not null);
        hasLevel = true;
        SetCannonBallRemainCountText();
        // Comes after the bonus ball has taken the first slot, so that only what is still empty
        // gets filled.
        FillEmptySlots();
    }

    public CannonBall? GetNextConnonBall() => nextCannon[0];

    public int GetRemainCannonBallCount() => remainCannonBallCount;

    public bool AnimatorIsPlaying() => anim.NormalizedTime < 1;

    /// <summary>Everything has come to rest, so a turn can begin.</summary>
    public bool IsCannonTurn() =>
        !AnimatorIsPlaying() && !InGameCannonBall.IsCannonBallShooting() && !Board.IsBoardMoving() && !Board.IsBoardChaining()
        && !SceneControlManager.Instance.IsLoadingScene;

    public void ShootCannon()
    {
        if (!CanShootCannon() || nextCannon[0] is not { } ball)
            return;

        isCannonTurn = false;
        // The count is lowered first, so the GameManager is told how many shots remain after this
        // one.
        Game.OnShootCannon(--remainCannonBallCount);
        var shot = ObjectGenerator.Instance.GenerateObject(cannonBallPrefab, Node);
        // The ball must be set before the launch, because the flight asks it for its sound, its
        // effect and whether it pierces.
        shot.SetCannonBallData(ball);
        shot.ShootCannonBall(GameControlManager.Instance.GetRayPoints());

        // A special ball given as a bonus isn't recorded as a used item. The flag is cleared only
        // after this test, and before a waiting bonus ball is loaded below.
        if (IsCannonBallSpecial(ball) && !isCannonBallBonus)
            Game.AddUsedItem(CannonFactory.GetSpecialCannonType(ball));
        isCannonBallBonus = false;

        if (IsStoredCannonExist())
            RestoreSavedBall();
        else
            PushNextCannonBall();
        SetCannonBallRemainCountText();
        Game.PlayEvent(GameManager.GameEventType.Shoot_Cannon);
        if (waitingBonusBalls.TryDequeue(out var waiting))
            SetNextCannonBallSpecial(waiting, isBonus: true);
    }

    public void SwapCannonBall()
    {
        if (AnimatorIsPlaying() || IsNextCannonSpecial() || nextCannon[1] is null)
            return;

        (nextCannon[0], nextCannon[1]) = (nextCannon[1], nextCannon[0]);
        HasSwapped = true;
        SetNextCannonImage();
        ClearGuideLines();
        anim.SetTrigger("Swap");
        SoundSFX.Play(SFXIndex.QV_in_bubble_swap);
    }

    public void OnPointerClick(PointerEvent pointer) => SwapCannonBall();

    /// <summary>
    /// Stays null in modes run by another manager, which is why its users test for null.
    /// </summary>
    protected override void OnStart() => gameManager_Normal = Game as GameManager_Normal;

    protected override void OnUpdate()
    {
        if (!hasLevel)
            return;
        if (!isCannonTurn && IsCannonTurn())
            BeginTurn();
        TakeInput();
    }

    /// <summary>
    /// The flag goes up first, so OnUpdate enters here once per turn. The end of the game is
    /// checked before OnCannonTurn, whose notice and offer of more shots are held back when the
    /// level is over.
    /// </summary>
    void BeginTurn()
    {
        isCannonTurn = true;
        Game.CheckGameEnd();
        SetNextCannonBallByRemainColor();
        SetForbiddenColor();
        Game.OnCannonTurn(remainCannonBallCount);
    }
}
