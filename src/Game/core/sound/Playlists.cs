namespace OrbitShore.Game;

/// <summary>The names of the music playlists, for <see cref="Mixer.PlayPlaylist"/>.</summary>
public static class Playlists
{
    public const string Lobby1 = "Lobby_1";
    public const string Lobby2 = "Lobby_2";

    public static IReadOnlyList<string> All { get; } = [Lobby1, Lobby2];
}
