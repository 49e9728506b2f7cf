using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    /// <inheritdoc cref="SavedGame.InEpisode"/>
    public static TestGame InRoom(int episode = 1, int built = 0, int stars = 0, bool isFinished = false) =>
        InLobby(new() { Prepare = _ => SavedGame.InEpisode(episode, built, stars, isFinished) });
}
