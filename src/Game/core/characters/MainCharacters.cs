namespace OrbitShore.Game;

/// <summary>The figures of Marnie (1) and Otto (2): about 630 units high, with the origin between the feet.</summary>
public static class MainCharacters
{
    /// <summary>What the character pool holds.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Figure("MainChar_1", "characters/marnie"),
        Figure("MainChar_2", "characters/otto"),
        Figure("MainChar_1_Halloween", "characters/marnie_halloween"),
        Figure("MainChar_2_Halloween", "characters/otto_halloween"),
    ];

    static Template Figure(string name, string rig) => new(name, () => new Skeleton(rig));
}
