/*
 * Supplies the exhibits of decorating a room: its story, tasks, rewards and list of episodes.
 * Nearly all go through Scene, which prepares a saved game, reaches the lobby, performs an action
 * and lets the game run on for a given time. Story is the exception: it sets no options and taps
 * its way through the opening dialogue.
 */
using OrbitShore.Game.QVBuildUp;
using static OrbitShore.Windowless.SavedGame;

namespace OrbitShore.Pilot;

sealed class DecoratingWing : IGalleryWing
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Story("deco_story_marnie", line: 1),
        Story("deco_story_otto", line: 2),
        Story("deco_story_client", line: 6),
        Scene("deco_story_tall", episode: 3, built: 0, seconds: 5, game =>
        {
            game.Resize(720, 1600);
            BuildUpManager.Instance.CheckAndOpenDialog(0, null);
        }),
        Scene("deco_tasks", episode: 1, built: 4, seconds: 1.5f, game => game.Tap("OnPressTask")),
        Scene("deco_tasks_paying", episode: 1, built: 4, seconds: 0.5f, game => game.PressFirstTask()),
        Scene("deco_tasks_ticked", episode: 1, built: 4, seconds: 1, game =>
        {
            game.BuildFirstTask();
            game.Tap("OnPressTask");
        }),
        Scene("deco_reward", episode: 1, built: ObjectsInRoom, seconds: 1.8f, _ => { }, isFinished: false),
        Scene("deco_reward_open", episode: 1, built: ObjectsInRoom, seconds: 1.4f, game =>
        {
            game.Run(1.2f);
            game.Tap("OnPressAcceptReward");
        }, isFinished: false),
        Scene("deco_complete", episode: 1, built: ObjectsInRoom, seconds: 1.8f,
            _ => PopupManager.Instance.Open(PopupType.PopupEpisodeComplete)),
        Scene("deco_episodes", episode: 2, built: 5, seconds: 1.5f, game => game.Tap("OnPressEpisode")),
        Episodes("deco_episodes_cleared", notches: 1),
        Episodes("deco_episodes_locked", notches: -2),
        Episodes("deco_episodes_last", notches: -9),
        Scene("deco_unlock", episode: 1, built: ObjectsInRoom, seconds: 1.5f, game => game.Tap("OnPressTask")),
        Scene("deco_unlock_none", episode: 5, built: ObjectsInRoom, seconds: 1.5f, game => game.Tap("OnPressTask")),
    ];

    static Exhibit Story(string name, int line) => new(name, game =>
    {
        game.RunUntil(PopupType.PopupEpisodeDialog);
        var dialogue = (PopupDialog)PopupManager.Instance.CurrentPopup!;
        for (var tap = 1; tap < 2 * line; tap++)
        {
            // A tap waits until some text has been typed.
            game.RunUntil(() => dialogue.TypedText.Length > 0);
            game.Tap("OnTouchThis");
        }
        game.Run(0.6f);
    });

    /// <summary>
    /// The list gets a second to open before the wheel turns over the middle of the screen.
    /// </summary>
    static Exhibit Episodes(string name, int notches) => Scene(name, episode: 2, built: 5, seconds: 1, game =>
    {
        game.Tap("OnPressEpisode");
        game.Run(1);
        game.TurnWheel(Screen.Size / 2, notches);
    });

    static Exhibit Scene(
        string name, int episode, int built, float seconds, Action<WindowlessGame> act, bool isFinished = true) =>
        new(name, game =>
        {
            game.ReachLobby();
            act(game);
            game.Run(seconds);
        })
        {
            // The episode counts as finished only when all objects are built and the caller has
            // not said otherwise. The reward exhibits pass false, to have a full room whose
            // episode is still open.
            Options = options => options with
            {
                Prepare = _ => InEpisode(episode, built, stars: 3, isFinished: isFinished && built == ObjectsInRoom),
            },
        };
}
