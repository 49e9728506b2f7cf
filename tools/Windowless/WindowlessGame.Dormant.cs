/*
 * Loads or spawns such screens directly, and steps the frames they need before a caller looks at
 * them or taps them. What is spawned hangs under the lobby's UI camera or its BuildUpManager, so
 * these must exist first.
 */
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Windowless;

// Ways into the screens that nothing in the game opens. They all start from the lobby.
public partial class WindowlessGame
{
    public static Node LobbyScreen => BuildUpManager.Instance.UICamera.Node;

    public SceneTitle ShowTitle()
    {
        SceneControlManager.Instance.LoadTitleScene();
        Run(1);
        return (SceneTitle)SceneControlManager.Instance.CurrentScene!;
    }

    public BuildButtonEvent AddBuildButton(int objectIndex)
    {
        var manager = BuildUpManager.Instance;
        var button = BuildButtonEvent.Template.Spawn(LobbyScreen);
        // The episode camera shows the object and the UI camera the button, so the position goes
        // through screen pixels from one to the other.
        var onScreen = manager.EpisodeCamera.WorldToScreen(manager.episodePrefab!.GetData(objectIndex)!.buttonPosition);
        (button.objectIndex, button.Node.WorldPosition) = (objectIndex, manager.UICamera.ScreenToWorld(onScreen));
        Step();
        return button;
    }

    public UIEpisodeSelectObjectMenu ShowVariantChooser(int objectIndex)
    {
        var menu = UIEpisodeSelectObjectMenu.Template.Spawn(LobbyScreen);
        menu.ShowMenu(objectIndex, toggleOnIndex: 1, defaultValue: true);
        Run(1.1f);
        return menu;
    }

    /// <summary>
    /// Variants count from 1, and the chooser must already be open.
    /// </summary>
    public void TapVariant(int variant) => Tap(LobbyScreen.GetAll<Toggle>()[variant - 1]);

    public void StartSecondEndingStep()
    {
        var ending = AnimateEpisodeEnding.Template.Spawn(BuildUpManager.Instance);
        Step();
        // Whatever the ending began in its first frame is stopped, so that the second step runs
        // alone.
        ending.StopRoutines();
        ending.Run(ending.DoStep2CameraTransition());
    }
}
