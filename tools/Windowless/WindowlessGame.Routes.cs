using OrbitShore.Game;

namespace OrbitShore.Windowless;

// Well-trodden ways through the game.
public partial class WindowlessGame
{
    /// <summary>From the launch to a lobby with nothing in front of it.</summary>
    public void ReachLobby() => RunUntil(SceneType.Lobby);
}
