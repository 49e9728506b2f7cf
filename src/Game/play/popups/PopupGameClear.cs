/*
 * Shows the level, score and stars of a finished level and routes the player onward. InitPopup
 * sets the title and the next button, then OnStart starts the score count and the stars. The close
 * event set in OnPopupShow leads to the lobby, so going on to the next level has to remove it
 * first.
 */
namespace OrbitShore.Game;

/// <summary>The result of a cleared level. Every way out of it leads to the next level or to the lobby.</summary>
public partial class PopupGameClear : LevelEndPopup
{
    protected const float CountUpTime = 1.5f;

    public Text textLevel = null!, textScore = null!;
    public Node tagBest = null!;
    public Button buttonNextStage = null!;
    public StarUI starUI = null!;

    Routine? countUp;

    protected static int Gid => GameManager.GetCurrentMapGID();

    static bool HasNextLevel => Gid < OptionDataManager.GetLastPlayableLevel();

    public override void OnPopupShow() => SetCloseEvent(ExitToLobby);

    public virtual void InitPopup(bool isGiftBoxStage)
    {
        textLevel.Value = $"LEVEL {Gid}";
        buttonNextStage.Interactable = HasNextLevel;
    }

    public IEnumerable<Wait> ScoreTextCoroutine(float animationTime)
    {
        textScore.Value = "0";
        SoundSFX.Play(SFXIndex.QV_in_result_score);
        var (shown, goal) = (0, GameManager.Instance.GetCurrentScore());
        // Spreads what is left over the time that is left: for a goal of 1500, 0.1 seconds into
        // 1.5, a step is 0.1 * 1500 / 1.4, cut to 107. The cast can hold a small score still for
        // some frames.
        for (var elapsed = Time.Delta; shown != goal && elapsed < animationTime; elapsed += Time.Delta)
        {
            shown = (int)Maths.MoveTowards(shown, goal, Time.Delta * (goal - shown) / (animationTime - elapsed));
            textScore.Value = $"{shown}";
            yield return Wait.NextFrame;
        }
        // Lands on the exact goal, whatever the rounding left over.
        textScore.Value = $"{goal}";
        textScore.PunchScale(new(0.25f), 0.35f);
    }

    public void OnPressGoToNextGame()
    {
        if (HasResult || !HasNextLevel)
            return;
        // Without clearing the close event first, closing would load the lobby.
        SetCloseEvent(null).OnEventClose();
        var start = PopupManager.Instance.Create<PopupGameStart>(PopupType.PopupGameStart);
        start.SetCloseEvent(ExitToLobby).BaseOpen();
        start.SetData(Gid + 1);
    }

    public void OnPressExitToLobby()
    {
        OnEventClose();
        ExitToLobby();
    }

    public void ExitToLobby() => GoToLobby();

    protected override void OnStart()
    {
        StartCountUp();
        starUI.SetStar(GameManager.Instance.GetCurrentStarCount(), isAnimation: true);
    }

    /// <summary>
    /// Keeps the first routine, so a second call does not restart the count.
    /// </summary>
    protected void StartCountUp() => countUp ??= Run(ScoreTextCoroutine(CountUpTime));
}
