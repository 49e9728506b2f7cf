/*
 * Checks what a player owns and is due, from coins and hearts to the daily bonus, sound and
 * season, after it has been stored and read back. The tests build an Installation, change things
 * through game.Player or game.Record, then call Restart, which can also move the clock, and
 * compare what the next start finds. Values needed from the first start are seeded through the
 * callback given to Installation. A Restart without flush: true stands for a crash, so what is
 * checked after it must have been stored already.
 */
using System.Globalization;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void A_new_player_is_new_only_once_and_balances_survive_a_crash()
    {
        using var game = new Installation();
        Assert.Equal((100, 0, 5), (game.Player.Coin, game.Player.SoftCoin, game.Player.HeartCount));
        Assert.True(game.Player.IsFirstAppInstall && game.Player.IsFirstPlayer && game.Record.IsFirstPlay());
        Assert.Equal(3, LocalNotifications.All.Count);
        var (installed, launch) = (game.Now, PlayerDataManager.firstGameLaunchTick);

        // Spending 200 of 100 coins leaves 0, not -100, and that 0 is what the next start reads.
        game.Player.DecreaseCoin(200);
        game.Player.IncreaseSoftCoin(3);
        game.Restart(TimeSpan.FromDays(2));

        Assert.Equal((0, 3), (game.Player.Coin, game.Player.SoftCoin));
        Assert.False(game.Player.IsFirstAppInstall || game.Player.IsFirstPlayer || game.Player.IsFirstSession);
        Assert.Equal((installed, installed), (game.Player.lastLoginDateTime, AppEventManager.m_TempBox.installDateTime));
        Assert.Equal(launch, PlayerDataManager.firstGameLaunchTick);
    }

    [Fact]
    public void A_spend_below_nothing_is_refused()
    {
        using var game = new Installation();
        // Simply subtracted, a negative spend would add coins: 100 - (-1000) is 1100.
        game.Player.DecreaseCoin(-1000);
        game.Player.DecreaseSoftCoin(-5);
        Assert.Equal((100, 0), (game.Player.Coin, game.Player.SoftCoin));
    }

    [Theory]
    [InlineData(ServerItemIndex.Coin)]
    [InlineData(ServerItemIndex.SoftCoin)]
    [InlineData(ServerItemIndex.SeasonEventCoin)]
    [InlineData(ServerItemIndex.Bomb)]
    [InlineData(ServerItemIndex.Rainbow)]
    [InlineData(ServerItemIndex.Thunder)]
    [InlineData(ServerItemIndex.Shoot)]
    public void Grants_too_large_to_add_fill_a_balance_or_a_stock_to_the_top(ServerItemIndex item)
    {
        using var game = new Installation();
        int Held() => item switch
        {
            ServerItemIndex.Coin => game.Player.Coin,
            ServerItemIndex.SoftCoin => game.Player.SoftCoin,
            ServerItemIndex.SeasonEventCoin => game.Player.SeasonEventCoin,
            _ => game.Record.GetSpecialCannonCount(item.ToRewardType().ToSpecialCannon()),
        };

        // Coins start at 100, so the first grant overflows already. Soft coins go from 0 to one
        // short of the top, where adding 2 overflows. The last grant meets a full balance. An
        // unchecked sum would turn negative.
        game.Player.RewardServerItem(item, int.MaxValue - 1);
        game.Player.RewardServerItem(item, 2);
        game.Player.RewardServerItem(item, int.MaxValue);

        Assert.Equal(int.MaxValue, Held());
    }

    /// <summary>
    /// A heart takes 30 minutes. After 29 the next is 60 seconds away; after 59 one has come and
    /// the countdown is back at 1800, without the 29 minutes left over. In 180 minutes six would
    /// come, but 5 is the limit. A clock set back by 90 minutes gives no heart and a full
    /// countdown.
    /// </summary>
    [Theory]
    [InlineData(2, 29, 2, 60)]
    [InlineData(2, 59, 3, 1800)]
    [InlineData(4, 180, 5, 1800)]
    [InlineData(2, -90, 2, 1800)]
    public void Hearts_refill_between_starts(int before, int minutesAway, int after, int secondsToNext)
    {
        using var game = new Installation(() => Settings.Secure.Set("HeartCount", before));
        game.Player.SaveHeartData();
        game.Restart(TimeSpan.FromMinutes(minutesAway), flush: true);
        Assert.Equal((after, secondsToNext), (game.Player.HeartCount, game.Player.GetHeartRemainTimeSec()));
    }

    [Fact]
    public void Unlimited_hearts_add_up_and_outlast_a_refill()
    {
        using var game = new Installation(() => Settings.Secure.Set("HeartCount", 1));
        var end = game.Now.AddMinutes(140);
        game.Player.RewardServerItem(ServerItemIndex.UnlimitHeartMinute, 20);
        game.Player.RewardServerItem(ServerItemIndex.UnlimitHeartHour, 2);
        // Ordinary refill would bring 1 heart to 2 in 45 minutes, so the 5 come from the unlimited
        // period. Its end stays 20 + 120 minutes after the grants.
        game.Restart(TimeSpan.FromMinutes(45));
        Assert.Equal((5, end), (game.Player.HeartCount, game.Player.UnlimitHeartEndDateTime));

        game.Now = end.AddDays(1);
        // The old period ended a day ago, so the 60 seconds count from now and not from its end.
        game.Player.SetUnlimitHeart(60);
        Assert.Equal(game.Now.AddSeconds(60), game.Player.UnlimitHeartEndDateTime);
    }

    [Theory]
    [InlineData(-72)]
    [InlineData(-12)]
    [InlineData(+1)]
    public void Only_a_grant_makes_a_period_of_unlimited_hearts(int hoursLater)
    {
        using var game = new Installation(() => Settings.Secure.Set("HeartCount", 2));
        game.Restart(TimeSpan.FromHours(1), flush: true);
        game.Player.RewardServerItem(ServerItemIndex.Heart, 1);
        game.Restart(TimeSpan.FromHours(hoursLater), flush: true);
        Assert.False(game.Player.IsUnlimitHeart());

        game.Player.SetUnlimitHeart(60);
        var end = game.Player.UnlimitHeartEndDateTime;
        // The clock moves a second time, back or past the end, and the stored end has to come back
        // unchanged.
        game.Restart(TimeSpan.FromHours(hoursLater), flush: true);
        Assert.Equal(end, game.Player.UnlimitHeartEndDateTime);
    }

    /// <summary>
    /// German uses the point as a group separator, so 1.99 could be read as 199. The Thai and Saudi
    /// cultures have other default calendars, so a year written under them differs from the
    /// Gregorian one.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void Saved_times_and_prices_mean_the_same_under_another_culture(string culture)
    {
        using var game = new Installation();
        var then = game.Now;
        game.Player.SetDailyBonusReceived();
        game.Record.SaveData();
        game.Culture = new CultureInfo(culture);
        game.Restart(TimeSpan.FromHours(1));
        game.Player.LoadLastDailyBonusDate();
        game.Record.AddPayDallor("1.99");
        game.Record.AddPayDallor("free");

        Assert.Equal((then, then), (game.Player.lastLoginDateTime, game.Player.lastRecvDailyBonusDateTime));
        Assert.Equal((then, 1.99m), (game.Record.userData.loginData.PrevAccessTime, game.Record.GetTotalPayDallor()));
        Assert.Equal(then, StoredDate.Read(then.ToString(game.Culture)));
    }

    /// <summary>
    /// The first two times lie two minutes apart around midnight. The one from the game's current
    /// day leaves no spin due; the one from the day before makes the spin due and offers the ad. An
    /// unreadable date makes the spin due but offers no ad.
    /// </summary>
    [Theory]
    [InlineData("2027-03-04T00:01:00", false, false)]
    [InlineData("2027-03-03T23:59:00", true, true)]
    [InlineData("rubbish", true, false)]
    public void The_free_spin_returns_with_a_new_day(string received, bool due, bool adOffered)
    {
        using var game = new Installation(() => Settings.Secure.Set("LastDailyBonus", received));
        game.Player.SetIsDailyADPlayabled(false);
        game.Player.LoadLastDailyBonusDate();
        Assert.Equal(due, AppEventCommonParameters.IsDifferentDay(game.Player.lastRecvDailyBonusDateTime));
        Assert.Equal(adOffered, game.Player.IsDailyADPlayabled);
    }

    [Fact]
    public void Sound_switches_are_applied_at_the_next_start()
    {
        using var game = new Installation();
        game.Player.IsOnSoundBGM = game.Player.IsOnSoundEffect = false;
        game.Player.SaveOptionSound();
        game.Restart(flush: true);
        Assert.Equal((0f, true), (Audio.Mixer.MusicVolume, Audio.Mixer.EffectsMuted));
    }

    /// <summary>
    /// The season runs from 19 October through 1 November. Coins and a package bought before it are
    /// kept by a start inside it and gone after a start outside it.
    /// </summary>
    [Theory]
    [InlineData("2027-10-18T23:59", 0, "MainChar_2")]
    [InlineData("2027-10-19T00:00", 40, "MainChar_2_Halloween")]
    [InlineData("2027-11-01T23:59", 40, "MainChar_2_Halloween")]
    [InlineData("2027-11-02T00:00", 0, "MainChar_2")]
    public void Season_coins_last_only_through_the_season(DateTime start, int coins, string figure)
    {
        using var game = new Installation();
        game.Player.listIsBuyedSeasonEventPackage[2] = true;
        game.Player.SaveSeasonEventPackageBuyInfo();
        game.Player.IncreaseSeasonEventCoin(40);
        game.Restart(start - game.Now);
        // Two minutes carry the first and third rows over a season boundary, yet their results
        // still match the time of the start: the season is settled there and holds for the run.
        game.Now += TimeSpan.FromMinutes(2);

        Assert.Equal((coins, coins > 0), (game.Player.SeasonEventCoin, game.Player.listIsBuyedSeasonEventPackage[2]));
        Assert.Equal(figure, SeasonEventData.GetSpawnedMainCharName(2));
    }

    [Theory]
    [InlineData(SeasonEventType.Halloween, "3 Pumpkins for Halloween")]
    [InlineData(SeasonEventType.None, "3  for ")]
    public void Season_texts_name_the_running_event(SeasonEventType running, string expected)
    {
        // Both rows expect 3 although 7 is stored, so the text doesn't show the stored number as
        // it is. Without an event both names are empty, which leaves the double space.
        using var game = new Installation(() => Settings.Secure.Set("GetNumberOfSeasonEventCoinUserCanGet", 7));
        SeasonEventData.CurrentSeasonEvent = running;
        ServerDataTable.Instance.LoadTableSpecLang([new() { KEY = "WIN", en = "{EVENTCOINCOUNT} {EVENTCOIN} for {EVENTNAME}" }]);
        Assert.Equal(expected, LocalizingStringManager.Instance.GetLangValue("WIN", LocalizingConvertType.SeasonEvent));
    }
}
