/*
 * Stages the lobby at different points of the build-up story. Each exhibit describes a saved game
 * by its episode and the number of objects built, and Lobby turns that into launch options, so the
 * game starts from that save. Once the lobby is reached, an optional action changes the scene, and
 * half a second more runs before the picture.
 */
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Windowless.SavedGame;

namespace OrbitShore.Pilot;

sealed class LobbyWing : IGalleryWing
{
    /// <summary>
    /// Both ranges below follow from this: finished rooms for episodes 1 to 5, empty ones for 2 to
    /// 5, as "lobby_new" already shows episode 1 empty.
    /// </summary>
    const int LastEpisode = 5;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Lobby("lobby_new", episode: 1, built: 0),
        Lobby("lobby_half_built", episode: 1, built: 6),
        .. Enumerable.Range(1, LastEpisode).Select(episode => Lobby($"lobby_episode_{episode}", episode, ObjectsInRoom)),
        .. Enumerable.Range(2, LastEpisode - 1).Select(episode => Lobby($"lobby_episode_{episode}_new", episode, built: 0)),
        Lobby("lobby_tall", episode: 2, built: 8, game => game.Resize(720, 1600)),
        Lobby("lobby_build", episode: 1, built: 0, game =>
        {
            BuildUpManager.Instance.ChangeObject(1, 1, tweening: true);
            game.Run(1);
            BuildUpManager.Instance.ShowBuildEffectForSimple(1, BuildUpEffectType.Finally);
        }),
        Lobby("lobby_look_back", episode: 2, built: 3, game =>
        {
            BuildUpManager.Instance.LookPrevEpisode(1);
            game.Run(5.8f);
        }),
    ];

    static Exhibit Lobby(string name, int episode, int built, Action<WindowlessGame>? act = null) => new(name, game =>
    {
        game.ReachLobby();
        act?.Invoke(game);
        game.Run(0.5f);
    })
    {
        Options = options => options with
        {
            Prepare = _ =>
            {
                // An episode counts as finished only with all its objects built. The flag for all
                // episodes also needs the last one, so "lobby_episode_5" sets it and
                // "lobby_episode_5_new" clears it.
                InEpisode(episode, built, stars: 3, isFinished: built == ObjectsInRoom);
                Settings.Secure.Set(PlayerDataManager.KEY_ALL_CLEARED_EPISODE, episode == LastEpisode && built == ObjectsInRoom);
            },
        },
    };
}
