/*
 * Reads decorating progress and belongings straight from the data managers, and starts tests in a
 * lobby whose save is prepared beforehand. Belongings is a snapshot compared by value, so a test
 * can take one before an action and hold its WithEpisodeReward against a later one.
 */
using OrbitShore.Game;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed partial class TestGame
{
    public int Stars => PlayerDataManager.Instance.SoftCoin;

    /// <summary>The furthest episode that the player has opened.</summary>
    public int Episode => PlayerDataManager.Instance.CurrentEpisodeNo;

    public Belongings Belongings => new(PlayerDataManager.Instance.Coin,
        BallsOf(SpecialCannonType.Bomb), BallsOf(SpecialCannonType.Rainbow),
        BallsOf(SpecialCannonType.Thunder), BallsOf(SpecialCannonType.Shoot));

    /// <inheritdoc cref="SavedGame.InEpisode"/>
    public static TestGame InRoom(int episode = 1, int built = 0, int stars = 0, bool isFinished = false) =>
        InLobby(new() { Prepare = _ => SavedGame.InEpisode(episode, built, stars, isFinished) });

    static int BallsOf(SpecialCannonType type) => PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(type);
}

/// <summary>The player's coins and special balls.</summary>
public sealed record Belongings(int Coins, int Bombs, int Rainbows, int Thunders, int Shoots)
{
    /// <summary>
    /// Returns a changed copy: 100 coins and one bomb become 150 coins and two bombs.
    /// </summary>
    public Belongings WithEpisodeReward() => new(Coins + 50, Bombs + 1, Rainbows + 1, Thunders + 1, Shoots + 1);
}
