namespace OrbitShore.Game;

public sealed partial class PopupBuildUpTask
{
    /// <summary>Keeps the list open until a task has been pressed.</summary>
    public bool isTutorial;

    public Node? canvasGp;
    public float defaultAlpha;

    public void RemoveListItemIndexByPop()
    {
        if (listTask is [var first, ..])
            GamePools.PoolBuildUp!.Despawn(TakeRow(first.Id)!);
    }

    /// <summary>Puts a row for the room's object at a list position on top of the others.</summary>
    public void ForcePrevData(int listIndex)
    {
        if (Manager.GetEpisodePrefabData(listIndex) is not { } task)
            return;
        var added = AddRow(task);
        listTask.Remove(added);
        listTask.Insert(0, added);
        foreach (var (place, row) in listTask.Index())
            row.Node.Position = RowPosition(place);
    }
}
