namespace OrbitShore.Game;

/// <summary>The controller that the game scene carries: progress, gauges, captions and what follows the end of a level.</summary>
public sealed partial class GameManager_Normal : GameManager
{
    const int FantasticDrop = 6;

    public SpecialCannonButton shootButton = null!, bombButton = null!;

    /// <summary>The captions: a great drop, a full bomb gauge, a full comet gauge.</summary>
    public Node[] objFreeBubble = [];

    /// <summary>Only the daily challenge touches it.</summary>
    public int currentLevel = -1;

    bool _isDesc;

    public override void Init()
    {
        if (currentStageData is null)
            return;
        if (gameMode == GameMode.Normal)
            Record.PlayStage(currentStageData.gid);
        _isDesc = false;
        InitMoreBubbles();
        base.Init();
    }

    public override void GameClear()
    {
        if (isGameClear)
            return;
        if (gameMode == GameMode.MapTool)
        {
            SceneGame.GoToMapTool();
            return;
        }

        // The result waits for the finale, but the level goes into one write with its star: a crash must not pay for it twice.
        using var transaction = Settings.Transaction();
        base.GameClear();
        PlayerDataManager.Instance.SettleCoinInLevel();
        SetMoreBubblesIcon(MoreBubbleIconType.Coin, false);
        if (gameMode != GameMode.Normal)
            return;
        SessionData.clearCount++;
        Record.PassStage(GetCurrentMapGID());
        Record.SaveData();
    }

    public override void GameOver()
    {
        if (isGameOver)
            return;
        base.GameOver();
        if (gameMode == GameMode.MapTool)
            SceneGame.GoToMapTool();
        else
            PopupManager.Instance.Open(PopupType.PopupGameFail_Continue);
    }

    public override void OnDropBubble(int bubbleCount)
    {
        bombButton.AddBonusGauge(isAnimation: true, bubbleCount);
        if (bubbleCount >= FantasticDrop)
            SetFreeBubble("Fantastic!", 0);
    }

    public override void OnComboChanged()
    {
        if (currentCombo > 0)
            shootButton.AddBonusGauge(isAnimation: true, 1);
        else if (!shootButton.IsBonusActive())
            shootButton.ResetBonus();
    }

    public override void SetFreeBubble(string text, int idx)
    {
        if (_isDesc)
            return;
        _isDesc = true;
        var caption = objFreeBubble[idx];
        caption.Get<Text>()?.Value = text;
        caption.Active = true;
        caption.Sequence()
            .Append(caption.ScaleTo(1, 1, Ease.OutBounce).From(Vector2.Zero))
            .Pause(1)
            .Then(() => caption.Active = _isDesc = false);
    }

    public override void FinaleEnd()
    {
        if (gameMode != GameMode.Normal)
            return;
        RecordClear();
        OpenResultPopup();
    }

    public void OpenResultPopup() =>
        PopupManager.Instance.Open<PopupGameClear>(PopupType.PopupGameClear)
            .InitPopup(currentStageData is { isGiftBoxStage: true });

    public void OpenClearBonusPopup() => OpenResultPopup();

    /// <summary>The level is won already: leaving the party costs neither the clear nor the points still to come.</summary>
    public void CutFinaleShort()
    {
        if (!isFinalePlaying || gameMode != GameMode.Normal)
            return;
        currentScore += cannon.remainCannonBallCount * FinaleBubble.Points
            + gameBoard.dropBubbleParent.GetAll<LooseBubble>().Sum(bubble => bubble.Worth);
        StopRoutines();
        isFinalePlaying = false;
        RecordClear();
    }

    protected override void OnQuit()
    {
        CutFinaleShort();
        PlayerDataManager.Instance.SettleCoinInLevel();
    }

    protected override void OnDestroy() => PlayerDataManager.Existing?.SettleCoinInLevel();

    protected override void OnPause(bool paused)
    {
        if (gameMode != GameMode.DailyChallenge)
            return;
        if (!paused)
            currentLevel = Math.Min(currentLevel, -1);
        else if (!IsGameEnd() && GetUseCannonBallCount() > 0)
            Record.SaveData();
    }

    void RecordClear()
    {
        Record.ClearStage(GetCurrentMapGID(), currentScore, GetCurrentStarCount());
        Record.SaveData();
    }
}
