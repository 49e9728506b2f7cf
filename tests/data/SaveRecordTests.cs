/*
 * Checks that results, allowances, gifts and rewards in the play record are counted rightly and
 * come through quits, crashes, pauses and damaged stored text. xUnit builds the class anew for a
 * test case and disposes it afterwards, so the cases share no Installation. Record and Balls look
 * things up at the moment of use, so after a restart they show the record the game holds then.
 */
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class SaveRecordTests : IDisposable
{
    readonly Installation game = new();

    PlayerDataManager_Bubble Record => game.Record;

    /// <summary>
    /// Leaves out the first enum value and follows the enum's order, which differs from that of the
    /// reward indexes used below.
    /// </summary>
    int[] Balls => [.. Enum.GetValues<SpecialCannonType>()[1..].Select(Record.GetSpecialCannonCount)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Replays_keep_the_best_results_and_a_quit_saves_them()
    {
        game.SetLevelCount(5);
        Record.ClearStage(5, score: 900, starCount: 1);
        Record.ClearStage(3, score: 500, starCount: 3);
        Record.ClearStage(3, score: 700, starCount: 2);
        // With five levels, 0 and 6 lie outside, so just the play of level 5 counts.
        foreach (var gid in (int[])[0, 5, 6])
            Record.PlayStage(gid);
        game.App.Quit();
        game.Restart();
        game.SetLevelCount(8);

        Assert.Equal((3, 700, 2), (Record.GetStarCount(3), Record.GetBestScore(3), Record.GetStageClearCount(3)));
        Assert.Equal((5, 3, 1), (Record.GetGID(), Record.GetClearCount(), Record.GetPlayCount()));
        Assert.False(Record.IsStageClear(8));
    }

    [Theory]
    [InlineData("{\"commonData\": {\"gid\": 12")]
    [InlineData("{\"commonData\": null}")]
    public void Each_unreadable_record_is_set_aside(string damaged)
    {
        foreach (var text in (string[])[damaged, "again"])
        {
            // Replaces the fresh record saved in the round before with a second unreadable text,
            // which must get a number of its own and not push out the first.
            Settings.Secure.Set("UserData", text);
            game.Restart(flush: true);
            Record.SaveData();
        }
        game.Restart();

        Assert.Equal(0, Record.GetGID());
        Assert.Equal(damaged, Settings.Secure.GetString("UserData.Unreadable.1"));
        Assert.Equal("again", Settings.Secure.GetString("UserData.Unreadable.2"));
    }

    [Fact]
    public void A_stray_manager_does_not_save()
    {
        var stray = Record;
        stray.AddFailCount();
        new PlayerDataManager_Bubble().Node.SetParent(game.App.Root);
        stray.SaveData();
        Assert.False(Settings.Secure.Has("UserData"));
    }

    /// <summary>
    /// Days are counted by date, so two minutes over New Year make 1, and 367 is the 366 days of
    /// leap year 2028 plus 1. A step back within the year is negative; one into the previous year
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "2027-03-05", -5)]
    [InlineData("2027-03-10", "2026-12-31", 0)]
    [InlineData("2028-12-31T23:59", "2029-01-01T00:01", 1)]
    [InlineData("2027-12-31", "2029-01-01", 367)]
    public void Day_gaps_follow_the_calendar(DateTime before, DateTime after, int days) =>
        Assert.Equal(days, PlayerDataManager_Bubble.GetDayGap(before, after));

    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    public void A_long_pause_over_midnight_renews_the_daily_allowance(int minutes, int spins)
    {
        // The pause starts at 23:54, so both rows end after midnight. The new day alone isn't
        // enough; the pause must also last 30 minutes.
        game.Now = game.Now.Date.AddHours(23.9);
        Record.ReduceFreeSpinRemainCount();
        game.App.SetPaused(true);
        game.Now += TimeSpan.FromMinutes(minutes);
        game.App.SetPaused(false);
        Assert.Equal(spins, Record.GetFreeSpinRemainCount());
    }

    [Fact]
    public void The_first_play_gift_comes_once_although_the_first_start_was_cut_short()
    {
        game.App.Quit();
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            Record.GiveFirstPlayGift();
            // A second gift on top of the stored one would show up as 2.
            Assert.Equal([1, 1, 1, 1], Balls);
        }
    }

    [Fact]
    public void Every_kind_of_grant_survives_a_crash()
    {
        PopupManager.Layout().SetParent(game.App.Root);
        (int Type, int Index, int Amount)[] slots =
            [(1, 0, 50), (2, 1, 1), (2, 2, 2), (2, 3, 3), (2, 5, 9), (4, 1, 9), (3, 0, 1)];
        var changes = 0;
        Record.AddEvent(PlayerDataManager_Bubble.EventType.Item_Change, () => changes++);
        var rewards = slots.Select(slot => RewardFactory.ConvertReward(slot.Type, slot.Index, slot.Amount));
        // OfType also drops nulls. The two slots with amount 9 leave no trace, and the four
        // changes match the three balls given here and the Shoot grant.
        Record.GetReward([.. rewards.OfType<RewardData>()]);
        game.Player.RewardServerItem(ServerItemIndex.Shoot, 4);
        Assert.Equal((4, true), (changes, UIManager.holdOnUpdateCoin));

        game.Restart();
        Assert.Equal([1, 4, 2, 3], Balls);
        Assert.Equal((150, true), (game.Player.Coin, Record.IsNoAds()));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-5, true)]
    [InlineData(5, false)]
    public void Only_real_coins_release_the_counter(int coins, bool held)
    {
        UIManager.holdOnUpdateCoin = true;
        game.Player.RewardServerItem(ServerItemIndex.Coin, coins, holdOnUpdateCoin: false);
        Assert.Equal((100 + Math.Max(0, coins), held), (game.Player.Coin, UIManager.holdOnUpdateCoin));
    }
}
