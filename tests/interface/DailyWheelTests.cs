/*
 * Plays the daily prize wheel in the lobby, with a free spin a day and further spins at 300 coins,
 * and checks odds, payment, animation and countdown. AtWheel opens the popup in the wanted state;
 * Wallet and Gains then compare what the player owns before and after a spin. The prize is booked
 * when the button is pressed, while the coin counter and the reveal follow later, so many tests
 * look at the moments in between. The countdown tests set the game's clock and time zone and read
 * the label of the lobby icon.
 */
using System.Globalization;
using OrbitShore.Game;
using OrbitShore.Game.QV;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class DailyWheelTests
{
    /// <summary>
    /// Coin must stay first: Gains adds the price of a spin back to the entry at index 0.
    /// </summary>
    static readonly ServerItemIndex[] Prizes =
        [ServerItemIndex.Coin, ServerItemIndex.Bomb, ServerItemIndex.Rainbow, ServerItemIndex.Thunder, ServerItemIndex.Shoot];

    static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// The number on screen, which may lag behind Player.Coin while a prize is held back.
    /// </summary>
    static int Counter => UIManager.Instance.updateCoin.Shown;

    /// <summary>
    /// The shares add up to 100 and take up the rolls in slot order. On the free wheel rolls 0 to 2
    /// give slot 0, rolls 3 to 17 slot 1, and rolls 90 to 99 the last slot.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 3, 15, 15, 25, 10, 20, 2, 10 })]
    [InlineData(false, new[] { 3, 20, 15, 15, 20, 15, 10, 2 })]
    public void Each_slot_takes_its_share_of_the_rolls(bool free, int[] shares)
    {
        var table = free ? PopupDailyBonus.itemDataFree : PopupDailyBonus.itemDataPremium;
        Assert.Equal(
            shares.SelectMany((share, slot) => Enumerable.Repeat(slot, share)),
            Enumerable.Range(0, 100).Select(roll => PopupDailyBonus.SlotFor(table, roll)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pointer_stops_on_the_prize_that_is_paid_for_every_slot(bool free)
    {
        using var game = AtWheel(free, coins: 1_000_000);
        var wheel = PopupManager.Instance.CurrentPopup!.Node;
        // The slots are remembered as nodes, so the same popup has to stay open through all the
        // spins.
        var unseen = wheel.Branch().Where(node => node.Name == "Slot").ToHashSet();
        Assert.Equal(8, unseen.Count);

        // Spins until the pointer has rested on all eight slots. With even rolls, a slot with a
        // share of 2 in 100 is missed by 500 spins about once in 24,000 runs. The million coins
        // cover them, as 500 spins cost 150,000.
        for (var spins = 0; unseen.Count > 0 && spins < 500; spins++)
        {
            var before = Wallet();
            game.Tap("OnPressSpin");
            // The prize is in the wallet already, before the wheel has stopped.
            var (item, count) = Assert.Single(Gains(before, price: free ? 0 : 300));

            // Long enough for the wheel to come to rest, but before the reveal is looked for, so
            // that the slot is read where it stopped.
            Hurry(game, seconds: 6.3f);
            var slot = SlotUnderPointer(wheel);
            var picture = slot.GetBelow<Image>()!.Sprite!;
            Assert.Equal($"{count}", slot.GetBelow<Text>()!.Value);
            if (item == ServerItemIndex.Coin)
                Assert.StartsWith("shop/coins", picture.Name, StringComparison.Ordinal);
            else
                Assert.Same(UIManager.Instance.GetServerRewardItemTypeSprite(item), picture);
            unseen.Remove(slot);

            Hurry(game, seconds: 4.2f);
            Assert.Contains($"x {count}", game.Texts());
            game.Tap("OnPressClaim");
            Hurry(game, seconds: 1);
            // The same gain as right after the press: claiming must pay nothing more.
            Assert.Equal([(item, count)], Gains(before, price: free ? 0 : 300));
            Assert.Equal(Player.Coin, Counter);
            // A new day makes the next spin free again; otherwise the second round would land on
            // the paid wheel.
            if (free)
                game.Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Empty(unseen);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 300)]
    public void A_spin_survives_a_crash_in_the_frame_it_is_pressed(bool free, int price)
    {
        // 300 coins are just enough for one paid spin, and the saved start is what a killed game
        // would fall back to if the spin itself were not saved.
        using var game = AtWheel(free, coins: 300);
        var before = Wallet();
        game.Tap("OnPressSpin");
        var prize = Assert.Single(Gains(before, price));

        game.Restart(killed: true);
        game.ReachLobby();
        Assert.Equal([prize], Gains(before, price));
        Assert.False(Player.IsFreeSpinDue);
    }

    [Fact]
    public void The_counter_shows_the_price_at_once_and_the_prize_only_after_the_reveal()
    {
        using var game = AtWheel(free: false, coins: 30_000);
        int paid;
        do
        {
            paid = Player.Coin - 300;
            game.Tap("OnPressSpin");
            // Stops at the reveal or as soon as the counter leaves the reduced amount, whichever
            // comes first. The next line then fails if the prize showed too early.
            game.RunUntil(() => game.TopPopup == PopupType.PopupRewardItems || Counter != paid);
            Assert.Equal((PopupType.PopupRewardItems, paid), (game.TopPopup, Counter));
            game.Tap("OnPressClaim");
        }
        while (Player.Coin == paid);
        // Coins equal to the reduced amount mean that balls were won, which says nothing about the
        // counter, so the loop goes on until coins are drawn.
        Assert.Equal(Player.Coin, Counter);
    }

    [Theory]
    [InlineData(true, "Daily Wheel", "Premium Wheel")]
    [InlineData(false, "Premium Wheel", "Daily Wheel")]
    public void A_running_spin_keeps_its_look_and_cannot_be_left_or_doubled(bool free, string during, string after)
    {
        using var game = AtWheel(free, coins: 900);
        // Keeps the place of the button, because it must be possible to press there again while
        // the spin runs and the button may not be tappable.
        var button = WindowlessGame.ScreenPointOf(game.Tappable("OnPressSpin")!);
        game.Tap(button);
        var settled = Wallet();
        // A free spin falls due in the middle of the paid one. The title must still say "Premium
        // Wheel" until the spin ends, and "Daily Wheel" after it.
        if (!free)
            game.Clock.Advance(TimeSpan.FromDays(1));

        // A second press, the back key and a tap beside the popup: none may close it, charge again
        // or draw another prize, which the unchanged wallet confirms at the end.
        game.Tap(button);
        game.PressBack();
        game.Tap(new Vector2(8, 640));
        game.Run(5.5f);
        Assert.Null(game.Tappable("Close"));
        Assert.Contains(during, game.Texts());

        game.Tap("OnPressClaim");
        game.RunUntil(PopupType.PopupDailyBonus);
        Assert.Contains(after, game.Texts());
        Assert.Equal(settled, Wallet());

        game.Run(1);
        game.Tap(new Vector2(8, 640));
        game.RunUntil(PopupType.PopupNone);
    }

    [Fact]
    public void Too_few_coins_open_the_shop_and_cost_nothing()
    {
        // One coin below the price.
        using var game = AtWheel(free: false, coins: 299);
        var before = Wallet();
        game.Tap("OnPressSpin");
        Assert.Equal(PopupType.PopupCoinShop, game.TopPopup);
        Assert.Equal(before, Wallet());
    }

    [Fact]
    public void A_wheel_taken_away_in_mid_spin_lets_the_counter_go()
    {
        using var game = AtWheel(free: false, coins: 30_000);
        game.Tap("OnPressSpin");
        // Unequal amounts mean that a coin prize is still being held back, the state this test
        // needs before it closes the popup.
        while (Player.Coin == Counter)
        {
            // A ball was drawn, which holds nothing back.
            game.Tap("OnPressClaim");
            game.Tap("OnPressSpin");
        }
        PopupManager.Instance.CloseAllPopup(UseCloseEvent: false);
        game.Step();
        Assert.Equal(Player.Coin, Counter);
    }

    [Fact]
    public void The_lobby_icon_counts_down_to_the_midnight_that_ends_a_month()
    {
        using var game = TestGame.InLobby(new() { StartTime = new(2026, 6, 30, 21, 0, 0, TimeSpan.Zero) });
        var icon = game.App.Root.GetBelow<IconDailyBonus>()!;
        string Label() => icon.Node.GetAll<Text>()[^1].Value;

        Player.SetDailyBonusReceived();
        // One second before the expected label, so that it turns up within the second allowed:
        // 02:30:01 remain here. Below an hour the label drops the hours, as in "00:59".
        game.Clock.SetUtcNow(new(2026, 6, 30, 21, 29, 59, TimeSpan.Zero));
        game.RunUntil(() => Label() == "02:30:00", timeout: 1);
        game.Clock.SetUtcNow(new(2026, 6, 30, 23, 59, 0, TimeSpan.Zero));
        game.RunUntil(() => Label() == "00:59", timeout: 1);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.RunUntil(() => Label() == "Free", timeout: 1);
    }

    static readonly Dictionary<string, TimeZoneInfo> Zones = new()
    {
        // An hour forward at 02:00 on the last Sunday of March, and back at 03:00 on the last Sunday of October.
        ["North"] = Zone("North", hours: 1, daylightFrom: (3, 5, 2), daylightTo: (10, 5, 3)),

        // From midnight to 01:00 on the first Sunday of September, and back from midnight on the first Sunday of April.
        ["South"] = Zone("South", hours: -4, daylightFrom: (9, 1, 0), daylightTo: (4, 1, 0)),

        // Back from 01:00 to midnight on the last Sunday of October, so that the day has two midnights.
        ["West"] = Zone("West", hours: 0, daylightFrom: (3, 5, 1), daylightTo: (10, 5, 1)),
    };

    /// <summary>
    /// Counting to 24:00 on the clock would be wrong on these days. In the first row it is 01:00
    /// and an hour is about to be skipped, so 22 hours remain and not 23. In the fifth it is 23:30,
    /// but the clocks go back at midnight to 23:00, which leaves an hour and a half. In the last
    /// the day has two midnights and the first one counts.
    /// </summary>
    [Theory]
    [InlineData("North", "2026-03-29T00:00Z", "22:00:00")]
    [InlineData("North", "2026-10-25T00:00Z", "23:00:00")]
    [InlineData("North", "2026-10-25T12:00Z", "11:00:00")]
    [InlineData("South", "2026-09-06T03:30Z", "30:00")]
    [InlineData("South", "2026-04-05T02:30Z", "01:30:00")]
    [InlineData("West", "2026-10-24T22:30Z", "30:00")]
    public void The_lobby_icon_counts_down_to_midnight_on_a_day_that_clocks_change(string zone, string now, string shows)
    {
        var time = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        // The lobby is reached an hour early; zone and time are set afterwards and the spin is
        // marked as taken last, so that the mark belongs to the day under test.
        using var game = TestGame.InLobby(new() { StartTime = time.AddHours(-1) });
        var icon = game.App.Root.GetBelow<IconDailyBonus>()!;
        game.Clock.SetLocalTimeZone(Zones[zone]);
        game.Clock.SetUtcNow(time.AddSeconds(-1));
        Player.SetDailyBonusReceived();

        game.RunUntil(() => icon.Node.GetAll<Text>()[^1].Value == shows, timeout: 1);
    }

    [Fact]
    public void A_clock_set_back_gives_no_free_spin_and_shows_how_far_back_it_is()
    {
        using var game = AtWheel(free: false, coins: 0);
        // 90,000 seconds are one day and one hour. The extra half second is used up by the frame
        // below without changing the label.
        Player.lastRecvDailyBonusDateTime = Clock.Now.AddSeconds(90_000.5);
        game.Step();
        Assert.Contains("1D:01:00:00", game.Texts());
        Assert.Contains("Premium Wheel", game.Texts());
    }

    /// <param name="daylightFrom">The month, week and hour at which the clocks go forward; week 5 is the last.</param>
    static TimeZoneInfo Zone(string name, int hours, (int, int, int) daylightFrom, (int, int, int) daylightTo)
    {
        // The date serves only to carry the hour; month, week and weekday make the rule.
        static TimeZoneInfo.TransitionTime Sunday((int Month, int Week, int Hour) at) => TimeZoneInfo.TransitionTime
            .CreateFloatingDateRule(new DateTime(1, 1, 1, at.Hour, 0, 0), at.Month, at.Week, DayOfWeek.Sunday);

        // Adjustment rules take dates without a time of day, hence the Date of the largest value.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), Sunday(daylightFrom), Sunday(daylightTo));
        return TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(hours), name, name, name + " summer", [rule]);
    }

    /// <summary>
    /// Returns with the popup open, and the caller disposes the game. Marking today's spin as
    /// received is what turns the wheel into the paid one. The flush puts the starting coins on
    /// disk, so that a test which kills the game finds them again.
    /// </summary>
    static TestGame AtWheel(bool free, int coins)
    {
        var game = TestGame.InLobby();
        if (!free)
            Player.SetDailyBonusReceived();
        Player.SetCoin(coins);
        Settings.Flush();
        game.Tap("ClickIconDailyBonus");
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Amounts in the order of Prizes, so that two wallets can be compared entry by entry.
    /// </summary>
    static int[] Wallet() => Array.ConvertAll(Prizes, item => item == ServerItemIndex.Coin
        ? Player.Coin
        : PlayerDataManager_Bubble.Instance.GetSpecialCannonCount(item.ToRewardType().ToSpecialCannon()));

    /// <summary>
    /// Lists the prizes whose amount changed. The price is added back to the coins: from 1000 to
    /// 1200 with a price of 300 is a win of 500, and a drop of exactly 300 is no entry at all.
    /// </summary>
    static List<(ServerItemIndex Item, int Count)> Gains(int[] before, int price) =>
        [.. Wallet().Select((now, i) => (Prizes[i], Count: now - before[i] + (i == 0 ? price : 0)))
            .Where(gain => gain.Count != 0)];

    /// <summary>
    /// Takes the slot whose picture is nearest to the pointer, then insists that it stands straight
    /// below or above it, so a wheel resting between two slots fails.
    /// </summary>
    static Node SlotUnderPointer(Node wheel)
    {
        var pointer = wheel.Find("Pointer")!.WorldPosition;
        var slot = wheel.Branch().Where(node => node.Name == "Slot")
            .MinBy(node => Vector2.Distance(pointer, node.GetBelow<Image>()!.Node.WorldPosition))!;
        Assert.Equal(pointer.X, slot.GetBelow<Image>()!.Node.WorldPosition.X, tolerance: 0.01f);
        return slot;
    }

    /// <summary>
    /// Covers the time in steps of the largest frame the game uses, which keeps hundreds of spins
    /// quick to run.
    /// </summary>
    static void Hurry(TestGame game, float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds / Time.MaxDelta); i++)
            game.Step(Time.MaxDelta);
    }
}
