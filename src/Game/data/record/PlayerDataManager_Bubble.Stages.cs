namespace OrbitShore.Game;

public sealed partial class PlayerDataManager_Bubble
{
    /// <summary>The highest level cleared, 0 before the first.</summary>
    public int GetGID() => Common.gid;

    /// <summary>The level after the highest cleared one, or the last one again when all are cleared; the first at least.</summary>
    public int GetNextGID() => Math.Max(1, Math.Min(GetGID() + 1, OptionDataManager.GetLastPlayableLevel()));

    public bool IsStageClear(int gid) => GetStageClearCount(gid) > 0;

    public int GetStageClearCount(int gid) => Stage(gid)?.clearCount ?? 0;

    public int GetStarCount(int gid) => Stage(gid)?.bestStar ?? 0;

    public int GetBestScore(int gid) => Stage(gid)?.bestScore ?? 0;

    public void PlayStage(int gid)
    {
        if (Stage(gid) is not { } stage)
            return;

        stage.playCount++;
        Common.playCount++;
    }

    /// <summary>Opens the level after this one, ahead of the result that <see cref="ClearStage"/> records.</summary>
    public void PassStage(int gid)
    {
        if (Stage(gid) is not null)
            Common.gid = Math.Max(Common.gid, gid);
    }

    public void ClearStage(int gid, int score, int starCount)
    {
        if (Stage(gid) is not { } stage)
            return;

        PassStage(gid);
        Common.clearCount++;
        stage.bestStar = Math.Max(stage.bestStar, starCount);
        stage.bestScore = Math.Max(stage.bestScore, score);
        stage.clearCount++;
    }

    public void AddFailCount() => Common.failCount++;

    public bool IsCompletedTutorial(ObstacleTutorialType tutorialType) =>
        userData.tutorialData.completeObstacleTutorials.Contains(tutorialType);

    public void AddCompletedTutorial(ObstacleTutorialType tutorialType)
    {
        if (!IsCompletedTutorial(tutorialType))
            userData.tutorialData.completeObstacleTutorials.Add(tutorialType);
    }

    UserStageData? Stage(int gid) => userData.contentData.UserStageData.ElementAtOrDefault(gid - 1);
}
