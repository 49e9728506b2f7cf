using OrbitShore.Game;

namespace OrbitShore.Windowless;

// Well-trodden ways through the game.
public partial class WindowlessGame
{
    public static WindowlessOptions ForManagers(WindowlessOptions options) =>
        options with { Launch = () => FirstScene.Launch(opening: null) };

    /// <summary>With no scene on top of the managers, takes them past their first frame and loads the texts.</summary>
    public void AwaitManagers()
    {
        Step();
        LocalizingStringManager_Bubble.Instance.InitLocalizing();
    }

    /// <summary>From the launch to a lobby with nothing in front of it.</summary>
    /// <remarks>Skips the story and puts off the wheel and the rating. A reward that waits to be collected stays open.</remarks>
    public void ReachLobby()
    {
        RunUntil(() => Scene == SceneType.Lobby
            && SceneControlManager.Instance.CurrentScene is SceneLobby { IsClickAbled: true });
        while (TopPopup is PopupType.PopupEpisodeDialog or PopupType.PopupRating or PopupType.PopupDailyBonus)
        {
            var popup = PopupManager.Instance.CurrentPopup;
            if (TopPopup == PopupType.PopupEpisodeDialog)
                Tap("OnPressSkipButton");
            else
                PressBack();
            RunUntil(() => !popup.Exists());

            // The blocker fades and the lobby's buttons slide back in.
            Run(0.6f);
        }
    }
}
