namespace OrbitShore.Backend;

/// <summary>The list of everything that the game's server answers.</summary>
public static class GameServer
{
    /// <summary>The one folder of the built content that gets served.</summary>
    public const string ServedPart = "server";

    /// <param name="content">The folder of the built content.</param>
    /// <param name="levels">Without it, the editor's calls are not answered.</param>
    public static Router Create(string content, LevelServer? levels = null)
    {
        var served = Path.Combine(content, ServedPart);
        var tables = new TableEndpoints(new ServedFolder(Path.Combine(served, "tables")));

        var router = new Router();
        router.Get("/ping", () => Answer.Text("ok"));
        router.Post("/spec/get_spec_data_version", _ => tables.Versions());
        router.Post("/spec/get_spec_data", tables.Rows);
        router.GetBelow("/bundles", new ServedFolder(Path.Combine(served, "bundles")).Download);
        router.GetBelow("/images", new ServedFolder(Path.Combine(served, "images")).Download);
        if (levels is not null)
        {
            var endpoints = new LevelEndpoints(levels, tables.ShippedLevels);
            endpoints.RemoveUnfinished();
            router.Post("/load_game", endpoints.Load);
            router.Post("/save_game", endpoints.Save);
        }
        return router;
    }
}
