namespace OrbitShore.Game.QVBuildUp;

/// <summary>A command written into a line of dialogue as <c>{name:value:value}</c>.</summary>
public sealed class SpecialCommand
{
    public string Name { get; init; } = "";
    public List<string> Values { get; init; } = [];

    /// <summary>Where it stands in the line once the commands are taken out.</summary>
    public int Index { get; set; }
}
