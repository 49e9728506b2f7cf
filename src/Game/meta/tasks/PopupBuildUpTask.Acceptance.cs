/*
 * Accept runs when the list opens with a task in progress. It ticks off the row, counts the
 * progress up, adds the new rows and hands over to CheckDialog, whose callback runs after the
 * dialogue, or at once if there is none. That callback is ReturnTaskPage or, at the episode's end,
 * CheckFinish, which leads through the reward and completion popups to CallbackEpisodeComplete.
 * IsBuildUpEffectUsed blocks presses and closing until Accept is done.
 */
using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.Game;

// Ticking off the task that was built last, and all that follows from it: new rows, its dialogue, the episode's end.
public sealed partial class PopupBuildUpTask
{
    /// <summary>
    /// Set by CheckDialog for ReturnTaskPage, which closes the list only after a dialogue.
    /// </summary>
    bool isDialog;

    IEnumerable<Wait> Accept(int id)
    {
        var finished = TakeRow(id);
        finished?.ShowPaid();
        IsBuildUpEffectUsed = true;
        // Cleared before the first wait, so that a popup cut short doesn't tick the task off again
        // when next opened.
        TaskInProgress = NoTask;
        Settings.Flush();
        yield return Wait.Seconds(0.7f);

        // OnStart showed the -1 figure, so the count starts from what is on view.
        var (before, after) = (Manager.GetEpisodeProgress(-1), Manager.GetEpisodeProgress(0));
        this.Count(before, after, 0.2f, percent => ShowProgress((int)percent), Ease.InCubic).Unscaled();
        finished?.PlayCompleteMotion();
        Manager.Dispatcher(eBuildEventType.BuildComplete);
        yield return Wait.Seconds(0.7f);

        // The row's motion lasts 0.8 seconds; with the 0.7 waited above, it goes back to the pool
        // after 1.0.
        if (finished is not null)
            GamePools.PoolBuildUp!.Despawn(finished, delay: 0.3f);
        var newRows = AddMissingRows();
        if (newRows.Count == 0 && Manager.IsPlayingEpisodeComplete)
        {
            CheckDialog(id, CheckFinish, isHide: true);
        }
        else
        {
            yield return Wait.For(Rearrange(newRows));
            CheckDialog(id, ReturnTaskPage, isHide: false);
        }
        yield return Wait.Seconds(0.5f);
        IsBuildUpEffectUsed = false;
    }

    /// <summary>
    /// The search is complete before AddRow changes listTask. New rows start at scale 0, and
    /// MotionCreate lets them grow.
    /// </summary>
    List<TaskListItem> AddMissingRows() =>
        [.. Manager.ListActiveData.FindAll(task => GetListItem(task.index) is null).Select(task => AddRow(task).Scaled(0))];

    IEnumerable<Wait> Rearrange(List<TaskListItem> newRows)
    {
        foreach (var row in newRows)
        {
            row.MotionCreate(delay: 0.3f);
            yield return Wait.Seconds(0.05f);
        }
        // TakeRow left a gap, so the rows close up from the top, each 0.05 seconds after the one
        // above.
        foreach (var (place, row) in listTask.Index())
            row.MoveTo(RowPosition(place), 0.2f, Ease.OutCirc).Delayed(place * 0.05f);
        yield return Wait.Seconds(Math.Max(1, newRows.Count) * 0.2f);
    }

    void CheckDialog(int id, Action callback, bool isHide)
    {
        isDialog = Manager.CheckAndOpenDialog(id, callback);
        if (!isDialog)
        {
            callback();
            return;
        }

        // Covered popups vanish at once. After the episode's last task this one is seen to leave; after any other it
        // stays in sight behind the dialogue, with the rows that the task brought.
        MainView.Active = true;
        if (isHide)
            ActionHide();
        else
            Manager.Dispatcher(eBuildEventType.TaskUpdate);
    }

    void ReturnTaskPage()
    {
        if (isDialog)
            base.OnEventClose();
    }

    void CheckFinish()
    {
        // Without a dialogue this is what clears the list away; with one, CheckDialog has already
        // done so.
        ActionHide();
        if (IsRewardTaken)
            OnPressRewardItem();
        else
            PopupManager.Instance.Create(PopupType.PopupEpisodeCompleteReward)?.SetCloseEvent(OnPressRewardItem).BaseOpen();
    }

    void OnPressRewardItem() =>
        PopupManager.Instance.Create(PopupType.PopupEpisodeComplete)?.SetCloseEvent(CallbackEpisodeComplete).BaseOpen();

    void CallbackEpisodeComplete()
    {
        CloseWithUpdate();
        Manager.Dispatcher(eBuildEventType.DialogStart);
        Manager.Dispatcher(eBuildEventType.EpisodeComplete);
    }
}
