namespace OrbitShore.Pilot;

/// <summary>One picture of the gallery: how to bring a freshly launched game to the screen it shows.</summary>
sealed record Exhibit(string Name, Action<WindowlessGame> Stage)
{
    /// <summary>For a screen that needs a saved game, a date or a launch of its own.</summary>
    public Func<WindowlessOptions, WindowlessOptions> Options { get; init; } = options => options;

    /// <summary>The exhibits of all wings whose names contain a text.</summary>
    public static List<Exhibit> Named(string part) =>
    [
        .. typeof(Exhibit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryWing)))
            .SelectMany(type => ((IGalleryWing)Activator.CreateInstance(type)!).Exhibits)
            .Where(exhibit => exhibit.Name.Contains(part, StringComparison.Ordinal)),
    ];

    /// <summary>A popup over the lobby, once it has come to rest.</summary>
    public static Exhibit OverLobby(string name, Action<WindowlessGame> open) => new(name, game =>
    {
        game.ReachLobby();
        open(game);
        game.Run(1.5f);
    });

    public static Exhibit OverLobby(string name, PopupType type) => OverLobby(name, _ => PopupManager.Instance.Open(type));
}

/// <summary>The exhibits of one area of the game. The gallery finds every implementation by itself.</summary>
interface IGalleryWing
{
    IEnumerable<Exhibit> Exhibits { get; }
}
