using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.Game;

/// <summary>The tasks on offer. A task is bought here, and ticked off here the next time that the list is opened.</summary>
public sealed partial class PopupBuildUpTask : Popup
{
    readonly List<TaskListItem> listTask = [];
    Text txtTitle = null!, txtProgress = null!;
    Image imgProgress = null!;
    Node trTaskParent = null!, panel = null!;
    Vector2 DistanceY = new(0, 130), StartPosition = new(275, -60);

    /// <summary>A purchase or an acceptance is being shown, and nothing may interrupt it.</summary>
    public bool IsBuildUpEffectUsed { get; private set; }

    /// <summary>The rows that can be bought, from the top.</summary>
    public IReadOnlyList<TaskListItem> Rows => listTask;

    static BuildUpManager Manager => BuildUpManager.Instance;

    public override void OnEventClose()
    {
        if (!IsBuildUpEffectUsed && !isTutorial)
            CloseWithUpdate();
    }

    protected override void OnStart()
    {
        foreach (var task in Manager.ListActiveData)
            AddRow(task);

        var awaitsAcceptance = TaskInProgress != NoTask;
        ShowProgress(Manager.GetEpisodeProgress(awaitsAcceptance ? -1 : 0));
        LocalizingStringManager.Instance.SetFont(txtTitle);
        txtTitle.Value = Manager.GetEpisodeTitleToString().ToUpper(DeviceLanguage.Culture);
        if (awaitsAcceptance)
            Run(Accept(TaskInProgress));
    }

    void EventOnPressTask(int pressId)
    {
        if (IsBuildUpEffectUsed || HasResult || Manager.GetEpisodeItemOrNull(pressId) is not { } task)
            return;
        isTutorial = false;
        if (PlayerDataManager.Instance.SoftCoin >= task.table.price)
        {
            Run(Purchase(task));
            return;
        }
        base.OnEventClose();
        PopupManager.Instance.Open(PopupType.PopupGamePlay);
    }

    void CloseWithUpdate()
    {
        if (HasResult)
            return;
        Manager.Dispatcher(eBuildEventType.TaskUpdate);
        base.OnEventClose();
    }

    /// <summary>Clears the view of the room while the popup stays open. Taps still don't get through to the lobby.</summary>
    void ActionHide()
    {
        enableOpenCloseSound = false;
        Node.Touchable = true;
        SetBlocking(touchBlock: false, show: false);
        panel.MoveAnchoredY(HiddenY, 0.25f, Ease.InQuad);
    }

    void ShowProgress(int percent) => (txtProgress.Value, imgProgress.FillAmount) = ($"{percent}%", percent / 100f);

    Vector2 RowPosition(int place) => StartPosition - DistanceY * place;

    TaskListItem? GetListItem(int id) => listTask.Find(row => row.Id == id);

    TaskListItem AddRow(EpisodePrefabData task)
    {
        var row = TaskListItem.Spawn(trTaskParent);
        row.Node.Position = RowPosition(listTask.Count);
        row.OnPressTask += EventOnPressTask;
        row.Initlize(task.index, task.TaskIcon, Kit.TextOf(task.table.key), task.table.price);
        listTask.Add(row);
        return row;
    }

    /// <summary>The row stays where it is, but is no longer one of the list.</summary>
    TaskListItem? TakeRow(int id)
    {
        if (GetListItem(id) is not { } row)
            return null;
        listTask.Remove(row);
        row.OnPressTask -= EventOnPressTask;
        row.Node.Interactable = false;
        return row;
    }
}
