using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Windowless;

// Ways through the decorating game.
public partial class WindowlessGame
{
    /// <summary>Taps the top row of the task list, which is opened first if need be.</summary>
    public void PressFirstTask()
    {
        if (TopPopup != PopupType.PopupTask)
            Tap("OnPressTask");
        RunUntil(() => PopupManager.Instance.CurrentPopup is PopupBuildUpTask { Rows.Count: > 0, IsBuildUpEffectUsed: false });
        Tap("OnPressTaskButton");
    }

    /// <summary>Buys the top task and watches it being built.</summary>
    public void BuildFirstTask()
    {
        PressFirstTask();
        RunUntil(PopupType.PopupNone);
    }

    /// <summary>Opens the task list to tick off what was built last, up to the dialogue that follows, if there is one.</summary>
    public void AcceptTask()
    {
        Tap("OnPressTask");
        RunUntil(() => BuildUpManager.TaskInProgress == BuildUpManager.NoTask
            && PopupManager.Instance.CurrentPopup is not PopupBuildUpTask { IsBuildUpEffectUsed: true });
    }

    /// <summary>Taps through the open dialogue.</summary>
    /// <returns>Its lines, each as "speaker: words".</returns>
    public List<string> ReadDialogue()
    {
        List<string> lines = [];
        while (PopupManager.Instance.CurrentPopup is PopupDialog dialogue)
        {
            RunUntil(() => dialogue.TypedText.Length > 0);
            Tap(Screen.Size / 2);
            lines.Add($"{dialogue.SpeakerName}: {dialogue.TypedText}");
            Tap(Screen.Size / 2);
            RunUntil(() => !dialogue.Exists() || dialogue.TypedText.Length == 0);
        }
        return lines;
    }

    /// <summary>Opens the episode's gift as soon as it can be opened, and waits until its popup has gone.</summary>
    public void CollectEpisodeReward()
    {
        RunUntil(PopupType.PopupEpisodeCompleteReward);
        Run(1.1f);
        Tap("OnPressAcceptReward");
        RunUntil(() => TopPopup != PopupType.PopupEpisodeCompleteReward);
    }
}
