/*
 * Follows offers, hearts, event episodes and scores through time and restarts. The installation
 * supplies a clock that tests move by hand, and Restart can move it as well before the state is
 * loaded again. Most checks come after a restart, so they cover what was saved and not just what
 * was in memory.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class DormantOfferTests : IDisposable
{
    readonly Installation game = new();

    /// <summary>
    /// Read from the installation at each use, so that after a restart the tests see its current
    /// player and not one kept from before.
    /// </summary>
    PlayerDataManager Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_piggy_bank_has_three_steps_and_then_stays_shut()
    {
        List<(int Step, int Jewels)> seen = [];
        for (var i = 0; i < 5; i++)
        {
            // 5000 exceeds the limit of each step, so the amount recorded is the limit itself:
            // 400, 700, then 1000. Past the third step the number becomes -1 and the jewels stay
            // put.
            Player.IncreasePiggyBankJewel(5000);
            game.Restart(flush: true);
            seen.Add((Player.PiggyBankStep, Player.PiggyBankJewel));
            Player.IncreasePiggyBankStep();
        }
        Assert.Equal([(0, 400), (1, 700), (2, 1000), (-1, 1000), (-1, 1000)], seen);
    }

    [Fact]
    public void A_special_offer_runs_twelve_hours_and_yields_to_the_starter_pack()
    {
        Assert.Equal(-1, Player.GetAvailableSpecialOfferIndex());
        // The offer starts together with the starter pack and its time runs on while hidden. The
        // purchase at eleven hours reveals it, and one hour later it has run out.
        Player.specialOfferSaveDatas[2].Start();
        Player.StartStarterPack();
        game.Restart(TimeSpan.FromHours(11), flush: true);
        Assert.Equal(-1, Player.GetAvailableSpecialOfferIndex());

        Player.PurchasedStarterPack();
        Assert.Equal((2, 31), (Player.GetAvailableSpecialOfferIndex(), Player.SpecialOfferRestartPlayableLevel));
        game.Now += TimeSpan.FromHours(1);
        Assert.Equal(-1, Player.GetAvailableSpecialOfferIndex());
    }

    [Fact]
    public void A_server_record_restores_only_a_known_episode_and_whole_object_numbers()
    {
        // Server records name a bundle, not an episode: 7 is matched to episode 2. Bundle 8 is
        // unknown, so its record changes neither the episode nor the props.
        ServerDataTable.Instance.LoadTableSpecEpisodeData([new() { episode = 2, episode_bundle_id = 7 }], null);
        Player.AsyncUserEpisode(new() { episode = 7, prop_list = "10, 12" });
        Player.AsyncUserEpisode(new() { episode = 8, prop_list = "1" });

        Assert.Equal(2, Player.CurrentEpisodeNo.Value);
        // Testing 0 to 12 shows that "10, 12" is split into numbers; a search within the text
        // would also find 0, 1 and 2.
        Assert.Equal([10, 12], Enumerable.Range(0, 13).Where(Player.IsEpisodePropSavePoint));
    }

    [Fact]
    public void Spending_hearts_schedules_the_reminder_for_when_they_are_full()
    {
        var full = game.Now.AddMinutes(60);
        Player.DecreaseHeart(AppEventManager.PlayerAction.Game_Over, gid: 1);
        game.Now += TimeSpan.FromMinutes(20);
        Player.DecreaseHeart(AppEventManager.PlayerAction.Game_Over, gid: 1);

        // Single also demands that the second loss replaces the first reminder. The hour still
        // counts from the first loss, since the second came while a heart was already refilling.
        var reminder = Assert.Single(LocalNotifications.All, reminder => reminder.Id == (int)LocalNotificationID.HeartFull);
        Assert.Equal((3, full), (Player.HeartCount, reminder.DeliveryTime));
    }

    [Fact]
    public void An_event_episode_lasts_four_days_and_the_next_waits_three()
    {
        Player.CurrentEventEpisodeNo = 10001;
        Player.StartEventEpisode();
        // At exactly 96 hours the episode still runs; it expires one second later.
        game.Restart(TimeSpan.FromHours(96), flush: true);
        Assert.Equal((10001, false), (Player.PlayingEpisodeNo, Player.IsExpiredEventEpisode()));
        game.Now += TimeSpan.FromSeconds(1);
        Assert.True(Player.IsExpiredEventEpisode());

        Player.EndEventEpisode(isCleared: false);
        game.Restart(TimeSpan.FromHours(71), flush: true);
        // The next event episode is loaded before either check, so the waiting time alone decides
        // between them.
        ServerDataTable.Instance.LoadTableSpecEpisodeData(null, [new() { episode = 10002 }]);
        Assert.Equal((1, false), (Player.PlayingEpisodeNo, Player.CanPlayNextEpisode()));
        game.Now += TimeSpan.FromHours(1);
        Assert.True(Player.CanPlayNextEpisode());
    }

    [Fact]
    public void Local_scores_are_kept_for_the_levels_before_the_current_one()
    {
        Player.CurrentLevelNo = 3;
        Player.dicPlayedLevelScore = new() { [2] = 900, [3] = 50 };
        Player.SaveLocalScoreAndStarPoint();
        game.Restart();
        // Level 1 had no score and is filled in with 0, while level 3 is the current one and is
        // dropped.
        Assert.Equal(new() { [1] = 0, [2] = 900 }, Player.dicPlayedLevelScore);
    }

    /// <summary>
    /// Eleven hours later it is still the same day, so 2 are left; thirteen hours later the day has
    /// changed and the count is back at 5.
    /// </summary>
    [Theory]
    [InlineData(11, 2)]
    [InlineData(13, 5)]
    public void The_coin_shop_videos_left_last_out_the_day(int hoursLater, int left)
    {
        Player.RemainAdViewByCoinShop = 2;
        Player.SaveADViewByCoinShop();
        game.Restart(TimeSpan.FromHours(hoursLater), flush: true);
        // A second restart shows that the count settled by the first one was stored as well.
        game.Restart(flush: true);
        Assert.Equal(left, Player.RemainAdViewByCoinShop);
    }
}
