/*
 * Carries a level from set-up to its end. Init resets the state, fills the board and loads the
 * cannon; from then on the Cannon calls CheckGameEnd at the start of each turn, which leads to
 * GameClear or GameOver. GameClear runs FinaleCoroutine, which throws the spare shots and then
 * calls FinaleEnd, while ReviveGame takes back a loss. The virtual methods, many of them empty
 * here, are the points where a game mode adds its own behaviour.
 */
namespace OrbitShore.Game;

/// <summary>The referee of one level: sets it up, keeps the score, and decides when it is won or lost.</summary>
public partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>With this many shots left, the player is warned.</summary>
    protected const int FewShots = 10;

    public bool isFinalePlaying, isGameClear, isGameOver;
    public int rewardAdReviveCount, currentCombo, currentScore;
    public FinalePanel finaleEffectParent = null!;
    public GameBoard gameBoard = null!;
    public Cannon cannon = null!;
    public ScoreSlider? scoreSlider;
    public Text textScore = null!;
    public Skeleton? characterAnim;

    readonly SortedSet<ObstacleTutorialType> obstacleTutorialTypes = [];
    readonly List<SpecialCannonType> usedItemList = [];
    readonly Template<BubbleScoreEffect> scorePrefab = BubbleScoreEffect.Template;

    protected static PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;

    public virtual void Init()
    {
        if (currentStageData is not { } stage)
            return;

        SessionData.playCount++;
        // Has to come before SetBubble, which builds the board from the same stage.
        BubbleClustering.ClusterBoard(
            stage.bubbles, stage.clusterProportion, stage.boardWidth, stage.boardHeight, stage.clusterCount);
        isGameOver = isFinalePlaying = isGameClear = false;
        currentScore = rewardAdReviveCount = currentCombo = 0;
        usedItemList.Clear();
        obstacleTutorialTypes.Clear();
        textScore.Value = "0";

        gameBoard.SetBubble(stage);
        cannon.InitCannon(stage, bonusCannonBall);
        // Used up by this start, so a retry doesn't get the ball again.
        bonusCannonBall = null;
        // The tutorial is passed as the closing callback, so it opens only after the start notice
        // has gone.
        ShowInGameNotice(PopupInGameNotice.NoticeType.Start, PlayTutorial);
        SetCharacterState(CharacterState.Idle);
        SetStartItem();
    }

    public virtual bool IsGameClear() => gameBoard.IsAllClearBubble();

    /// <summary>
    /// The count reaches zero as the last shot is fired, but the test is made at the start of a
    /// turn, when that shot has come to rest.
    /// </summary>
    public virtual bool IsGameOver() => cannon.remainCannonBallCount <= 0;

    public virtual void GameClear()
    {
        // Keeps a repeated call from paying the coin and starting the finale twice.
        if (isGameClear)
            return;
        isGameClear = true;
        PlayerDataManager.Instance.IncreaseSoftCoin(1);
        Run(FinaleCoroutine());
        SetCharacterState(CharacterState.Dance);
    }

    public virtual void GameOver() => isGameOver = true;

    public virtual void OnDropBubble(int bubbleCount) { }

    public virtual void FinaleEnd() { }

    public virtual void OnShootCannon(int remainCannonCount) { }

    public virtual void OnCannonTurn(int remainCannonCount)
    {
        // Tests for exactly ten, so the notice comes on the turn that begins with ten shots and
        // not on those after it. Shots bought later can lift the count above ten, and it then
        // shows again on the way down.
        if (remainCannonCount == FewShots && !IsGameEnd())
            ShowInGameNotice(PopupInGameNotice.NoticeType.Left10, null);
    }

    /// <summary>Shows a caption over the board.</summary>
    public virtual void SetFreeBubble(string text, int idx) { }

    public virtual void OnComboChanged() { }

    /// <summary>
    /// Idle and Dance repeat, while Happy and Sad play through once.
    /// </summary>
    public virtual void SetCharacterState(CharacterState state) =>
        characterAnim?.Play(state.ToString(), loop: state is CharacterState.Idle or CharacterState.Dance);

    public virtual void SetStartItem() { }

    public bool IsGameEnd() => isGameOver || isGameClear;

    /// <summary>Winning is tested first, so the last shot can still clear the level.</summary>
    public void CheckGameEnd()
    {
        if (IsGameClear())
            GameClear();
        else if (IsGameOver())
            GameOver();
    }

    public void AddScore(int score, BubbleColor color, Vector2 worldPos)
    {
        currentScore += score;
        textScore.Value = currentScore.ToString();
        var label = ObjectGenerator.Instance.GenerateObject(scorePrefab, gameBoard.bubbleEffectParent);
        label.Node.WorldPosition = worldPos;
        label.SetScore(color, score);
    }

    public void AddCombo() => SetCombo(currentCombo + 1, CharacterState.Happy);

    public void ResetCombo() => SetCombo(0, CharacterState.Sad);

    public int GetCurrentScore() => currentScore;

    /// <summary>
    /// Counts thresholds up to the first one not reached, so starScore must be in rising order.
    /// With 1000, 2000 and 3000, a score of 2500 gives two stars, and exactly 3000 gives three.
    /// </summary>
    public int GetCurrentStarCount() =>
        currentStageData?.starScore.TakeWhile(threshold => currentScore >= threshold).Count() ?? 0;

    public void ReviveGame(int cannonBallCount, CannonBall? bonusCannonBall, bool isRewardAdRevive)
    {
        // Cleared first, so that the calls below find a game that is running. The shots are added
        // next without a flight, and the bonus ball is loaded last, after the ordinary balls have
        // been matched to the board.
        isGameOver = false;
        AddCannonBallCount(cannonBallCount, isTween: false);

        // This turn began with the level lost, and so without its usual look at the colours that are left.
        cannon.SetNextCannonBallByRemainColor();
        cannon.SetNextCannonBallSpecial(bonusCannonBall, isBonus: true);
        if (isRewardAdRevive)
            rewardAdReviveCount++;
    }

    public void AddCannonBallCount(int cannonBallCount, bool isTween)
    {
        cannon.AddCannonBallCount(cannonBallCount, isTween);
        SoundSFX.Play(SFXIndex.QV_common_buy);
    }

    public void AddUsedItem(SpecialCannonType type) => usedItemList.Add(type);

    /// <summary>
    /// This is the live list, not a copy: the next Init empties it.
    /// </summary>
    public IReadOnlyList<SpecialCannonType> GetUsedItemList() => usedItemList;

    public int GetRewardAdReviveCount() => rewardAdReviveCount;

    public int GetUseCannonBallCount() => GetRemainCannonBallCount() - cannon.remainCannonBallCount;

    /// <summary>The shots that the level began with.</summary>
    public int GetRemainCannonBallCount() => currentStageData?.cannonCount ?? 0;

    public void AddObstacleTutorial(ObstacleTutorialType type)
    {
        // The set drops duplicates and keeps its order, so Min is the lowest enum value that the
        // player hasn't seen.
        if (type != ObstacleTutorialType.Null && !Record.IsCompletedTutorial(type))
            obstacleTutorialTypes.Add(type);
    }

    /// <summary>Explains one new obstacle; any others wait for later levels.</summary>
    public void PlayTutorial()
    {
        if (IsGameEnd() || obstacleTutorialTypes.Count == 0)
            return;
        PopupManager.Instance.Open<PopupObstacleTutorial>(PopupType.PopupObstacleTutorial).SetTutorial(obstacleTutorialTypes.Min);
        // Recorded as soon as it opens. In the next level AddObstacleTutorial leaves it out, and
        // the next lowest type gets its turn.
        Record.AddCompletedTutorial(obstacleTutorialTypes.Min);
    }

    public void ShowInGameNotice(PopupInGameNotice.NoticeType type, Action? closeCallback)
    {
        var notice = PopupManager.Instance.Create<PopupInGameNotice>(PopupType.PopupInGameNotice);
        notice.SetCloseEvent(closeCallback).BaseOpen();
        notice.SetNotice(type);
    }

    protected override void OnStart() => Init();

    void SetCombo(int combo, CharacterState mood)
    {
        // Stored before OnComboChanged, which takes no argument, so that an override can read the
        // new value.
        currentCombo = combo;
        OnComboChanged();
        SetCharacterState(mood);
    }

    /// <summary>
    /// The order matters: the board is emptied before the spare shots are thrown, and
    /// isFinalePlaying stays true until the last throw is done and no popup is open. Only then does
    /// FinaleEnd hand over to the game mode.
    /// </summary>
    IEnumerable<Wait> FinaleCoroutine()
    {
        isFinalePlaying = true;
        ShowInGameNotice(PopupInGameNotice.NoticeType.Clear, null);
        gameBoard.DropAllBubbles();
        finaleEffectParent.FinaleStart();
        yield return Wait.For(cannon.ShootExtraCannon());
        yield return Wait.Until(() => PopupManager.Instance.CurrentPopupType == PopupType.PopupNone);
        isFinalePlaying = false;
        finaleEffectParent.FinaleEnd();
        FinaleEnd();
    }
}
