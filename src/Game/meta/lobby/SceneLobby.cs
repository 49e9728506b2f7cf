namespace OrbitShore.Game;

/// <summary>The lobby's root.</summary>
public sealed partial class SceneLobby : SceneClass
{
    public static Template Template { get; } = new("Lobby", () => Layout(new SceneLobby()));

    /// <summary>False while a flight or a build has the lobby to itself.</summary>
    public bool IsClickAbled { get; set; } = true;

    public void OnClickPlay() => SceneControlManager.Instance.LoadScene(SceneType.Game, SceneChangeEffect.Curtain);

    static Node Layout(SceneLobby lobby) => lobby.Holding(QVBuildUp.BuildUpManager.Layout(), Kit.Screen(Depths.Scene,
        Image.Of("title/backdrop"),
        Kit.Button(Tone.Primary, "POPUP_GAME_START_LEVEL", lobby.OnClickPlay, width: 410, height: 120).At(Anchor.Bottom, 0, 100)));
}
