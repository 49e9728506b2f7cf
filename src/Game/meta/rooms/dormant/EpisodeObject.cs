namespace OrbitShore.Game;

/// <summary>An episode's object sheet as a whole.</summary>
public sealed class EpisodeObject
{
    public string SheetName = "";
    public string WorksheetName = "";
    public EpisodeObjectData[]? dataArray;

    public void OnEnable() => dataArray ??= [];
}
