namespace OrbitShore.Game;

/// <summary>A designer's sheet of tries per step.</summary>
public sealed class test2
{
    public string SheetName = "";
    public string WorksheetName = "";
    public test2Data[]? dataArray;

    public void OnEnable() => dataArray ??= [];
}

/// <summary>One row of <see cref="test2"/>.</summary>
public sealed class test2Data
{
    public int step;
    public int[] tryarray = [];
}
