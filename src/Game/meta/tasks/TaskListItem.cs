using System.Globalization;

namespace OrbitShore.Game;

/// <summary>One row of the task list: what will be built, and the stars that it costs.</summary>
public sealed partial class TaskListItem : Component
{
    const string IdleState = "FXA_Task_Idle", CompleteState = "FXA_TaskList";

    Image imgIcon = null!;
    Text txtDesc = null!, txtPrice = null!;
    Node objTask = null!, objCheck = null!;
    Animator animator = null!;

    public delegate void EventTask(int id);

    public event EventTask? OnPressTask;

    /// <summary>The index of the task's object.</summary>
    public int Id { get; private set; }

    /// <summary>A row from the pool, rid of whatever its last use left on it.</summary>
    public static TaskListItem Spawn(Node parent)
    {
        var row = GamePools.PoolBuildUp!.Spawn(Template, parent).Require<TaskListItem>();
        row.objTask.Scale = Vector2.One;
        row.Node.Interactable = true;
        row.animator.Play(IdleState);
        return row;
    }

    public void Initlize(int id, Sprite? sprite, string desc, int price)
    {
        (Id, imgIcon.Sprite) = (id, sprite);
        LocalizingStringManager.Instance.SetFont(txtDesc);
        txtDesc.Value = desc;
        txtPrice.Value = price.ToString(CultureInfo.InvariantCulture);
    }

    public Node GetCoinPosition() => txtPrice;

    public void OnPressTaskButton() => OnPressTask?.Invoke(Id);

    /// <summary>For a task that was paid for earlier: its price is gone.</summary>
    public void ShowPaid() => objTask.Scale = Vector2.Zero;

    /// <summary>Ticks the row off and slides it away. The callback is never run.</summary>
    public void PlayCompleteMotion(Action<int>? callback = null) => animator.Play(CompleteState);

    public void MotionCreate(float delay) => this.ScaleTo(1, 0.3f).Delayed(delay);

    /// <summary>The price shrinks away when the last of its stars has landed.</summary>
    public void MotionHit(float duration, int count, float delay) =>
        objTask.ScaleTo(0, 0.2f).Delayed(duration + count * delay + 0.15f);

    public void MotionComplete(Action<int>? callback) => this.ScaleTo(0, 0.3f).Then(() => callback?.Invoke(Id));

    public void MotionCompleteVlog() => objTask.ScaleTo(0, 0.3f);
}
