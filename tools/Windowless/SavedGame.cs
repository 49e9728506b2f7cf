using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Windowless;

/// <summary>Made-up progress, for <see cref="WindowlessOptions.Prepare"/>.</summary>
public static class SavedGame
{
    public const int ObjectsInRoom = 12;

    /// <summary>A player who has seen an episode's opening and built its objects 1 to <paramref name="built"/>.</summary>
    /// <param name="isFinished">The episode's reward has been collected.</param>
    public static void InEpisode(int episode, int built, int stars = 0, bool isFinished = false)
    {
        var store = Settings.Secure;
        store.Set(PlayerDataManager.KEY_CURRENT_EPISODE, episode);
        store.Set(PlayerDataManager.KEY_SOFT_COIN, stars);
        store.Set(EpisodeKeys.End(episode), isFinished);
        for (var visited = 1; visited <= episode; visited++)
            store.Set(EpisodeKeys.FirstVisit(visited), false);
        for (var index = 1; index <= built; index++)
            store.Set(EpisodeKeys.ObjectState(episode, index), 1);
    }

    /// <summary>A returning player who has cleared the levels up to <paramref name="cleared"/>.</summary>
    public static void AfterLevel(int cleared, int coins, int ballsOfEachKind)
    {
        UserData record = new();
        var common = record.commonData;
        common.gid = cleared;
        common.itemBomb = common.itemRainbow = common.itemThunder = common.itemShoot = ballsOfEachKind;
        Settings.Secure.SetRecord(PlayerDataManager_Bubble.KeyUserData, record);
        Settings.Secure.Set(PlayerDataManager.KEY_COIN, coins);
    }
}
