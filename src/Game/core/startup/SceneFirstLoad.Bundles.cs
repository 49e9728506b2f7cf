namespace OrbitShore.Game;

public sealed partial class SceneFirstLoad
{
    public static void InitBundleManager() { }

    IEnumerable<Wait> LoadEpisodeBundle()
    {
        GoToLobby();
        yield break;
    }
}
