namespace OrbitShore.Game;

/// <param name="Editor">Start in the level editor in place of the game.</param>
public sealed record LaunchOptions(bool Editor = false);

/// <summary>The scene that is never left: the managers that live for the whole run.</summary>
public static class FirstScene
{
    /// <summary>The game's entry, for a host to pass to <see cref="App.Start"/>.</summary>
    public static void Launch(LaunchOptions options) => Launch(options.Editor ? SceneMapTool.Template : SceneFirstLoad.Template);

    /// <summary>Starts the managers with a scene of the caller's choice on top, or with none.</summary>
    public static void Launch(Template? opening)
    {
        WarmUp.Start(typeof(FirstScene).Assembly);
        var scene = new Node("FirstScene");

        // All creation hooks run in this order, and then all start hooks.
        scene.Holding(
            new UIManager_Bubble(),
            new ObjectGenerator(),
            new SpecDataManager(),
            new PlayerDataManager_Bubble(),
            new LocalizingStringManager(),
            new LocalizingStringManager_Bubble(),
            new Pool(GamePools.CharPoolName, MainCharacters.Templates),
            new Pool(GamePools.BuildUpPoolName, [TaskListItem.Template, .. QVBuildUp.BuildEffects.Templates]),
            new Pool(GamePools.UIPoolName, ItemEffect.Template),
            new ServerDataTable(),
            new NetworkManager_Bubble(),
            new IRVManager(),
            new IAPManager(),
            new AppEventManager(),
            new PlayerDataManager(),
            new LobbyManager(),
            new EffectManager(),
            SceneControl(),
            PopupManager.Layout(),
            new UIManager());
        if (opening is not null)
            scene.Holding(opening.Build());

        scene.SetParent(App.Current.Root);
    }

    static Node SceneControl()
    {
        var manager = new SceneControlManager { sceneChangeLoading = UISceneLoading.Layout() };
        return manager.Holding(manager.sceneChangeLoading);
    }
}
