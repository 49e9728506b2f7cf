/*
 * Lists the states in which a monkey's game can begin, from an empty folder through saved progress
 * to the level editor. Saved wraps made-up progress in a Prepare callback, which the game calls on
 * its first launch only, before it starts, so a restart keeps what was played since.
 */
using static OrbitShore.Windowless.SavedGame;

namespace OrbitShore.Pilot;

/// <summary>A stage of the game in which a monkey is let loose.</summary>
sealed record StartingPoint(string Name, WindowlessOptions Options, bool IsEditor = false)
{
    public static StartingPoint[] All { get; } =
    [
        new("new player", new()),
        Saved("short of everything", level: 4, coins: 20, balls: 0, episode: 1, built: 3, stars: 0),
        Saved("end of the first room", level: 17, coins: 900, balls: 2, episode: 1, built: 11, stars: 9),
        Saved("reward uncollected", level: 36, coins: 3000, balls: 0, episode: 2, built: ObjectsInRoom, stars: 4),
        Saved("before the first download", level: 55, coins: 400, balls: 1, episode: 3, built: 11, stars: 12),
        Saved("in a downloaded room", level: 74, coins: 6000, balls: 5, episode: 4, built: 10, stars: 30),
        Saved("the last room and level", level: 99, coins: 700, balls: 3, episode: 5, built: 11, stars: 6),
        Saved("all done", level: 100, coins: 200, balls: 1, episode: 5, built: ObjectsInRoom, stars: 2),
        new("editor", WindowlessGame.ForEditor(new()), IsEditor: true),
    ];

    static StartingPoint Saved(string name, int level, int coins, int balls, int episode, int built, int stars)
    {
        return new(name, new() { Prepare = Save });

        void Save(WindowlessGame _)
        {
            // Each InEpisode call overwrites the current episode and the stars, so the current one
            // must come last. Episode 3 first finishes 1 and 2; its own reward stays uncollected,
            // even with all objects built.
            for (var earlier = 1; earlier < episode; earlier++)
                InEpisode(earlier, ObjectsInRoom, isFinished: true);
            InEpisode(episode, built, stars);
            AfterLevel(level, coins, balls);
            Settings.Flush();
        }
    }
}
