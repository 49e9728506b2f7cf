/*
 * Moves a test clock around midnight and across days, restarts the game, and checks what the
 * services record, schedule or report. The test framework makes a new instance for each case, so
 * each one begins with a freshly installed game at 23:50 UTC. After a restart the game takes a
 * step before the results are read. Attribution and LocalNotifications are read as static records
 * of what happened.
 */
using OrbitShore.Game;
using static OrbitShore.Game.AppEventCommonParameters;

namespace OrbitShore.Tests;

/// <summary>Reminders, attribution and analytics, for a player who installs the game ten minutes before midnight.</summary>
public sealed class ServiceTests : IDisposable
{
    readonly TestGame game = TestGame.WithManagers(new() { StartTime = new(2026, 6, 10, 23, 50, 0, TimeSpan.Zero) });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 23:50, five minutes stay on the first day, twenty reach 00:10 on the next, and a
    /// further 24 hours reach the day after, when it is too late. The second launch in each case
    /// shows that the event is not repeated.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(20, 1)]
    [InlineData(20 + 24 * 60, 0)]
    public void Day_one_retention_is_recorded_once_and_only_on_the_next_day(int minutesAway, int events)
    {
        game.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart(killed: launch > 0);
            game.Step();
        }

        Assert.Equal(Enumerable.Repeat("D1 Retention", events), Attribution.Events.Select(recorded => recorded.Name));
    }

    [Fact]
    public void Stored_times_that_are_no_dates_count_as_absent()
    {
        // long.MaxValue lies beyond the last tick a DateTime can hold, so turning it into a date
        // without a check would throw.
        foreach (var key in new[] { "FirstGameLaunchTick_2", "D1CheckDay", "LastLoginTime" })
            Settings.Plain.Set(key, long.MaxValue);
        game.Restart();
        game.Step();
        SessionStart.RecordLogin();

        Assert.Equal(Utils.ConvertToTimestamp(Clock.Now), PlayerDataManager.firstGameLaunchTick);
    }

    [Fact]
    public void Reminders_are_set_on_leaving_and_withdrawn_on_return()
    {
        UIManager.Instance.SetNewEventEpisodeLocalNotification();
        UIManager.Instance.SetEventEpisodeExpiredAlarmLocalNotification();
        game.App.SetFocused(false);
        Assert.Equal([(101, 24), (102, 72), (103, 168), (104, 72), (105, 90)], HoursAhead());

        game.Clock.Advance(TimeSpan.FromHours(80));
        game.Restart(killed: true);
        game.Step();
        game.App.SetFocused(true);
        // After 80 hours, 104 has passed its 72. Reminder 103 would still be 88 hours away, so its
        // absence shows that returning withdraws it, while 105 stays with 90 - 80 = 10 hours to
        // go.
        Assert.Equal([(105, 10)], HoursAhead());

        static IEnumerable<(int, int)> HoursAhead() =>
            LocalNotifications.All.Select(kept => (kept.Id, (int)Math.Round((kept.DeliveryTime - Clock.Now).TotalHours))).Order();
    }

    /// <summary>
    /// The values are coarse: 61 seconds are reported as 70, and 23:51:01 as 23:30. With no earlier
    /// login or session the count is -1, and a player without an id gives null.
    /// </summary>
    [Theory]
    [InlineData(ParamType.SESSION_TIME_IN_SECONDS, 70)]
    [InlineData(ParamType.TIME_STAMP_TIME_IN_A_DAY, "23:30")]
    [InlineData(ParamType.PLAYER_DAYS_SINCE_LAST_LOGIN, -1)]
    [InlineData(ParamType.PLAYER_HOURS_SINCE_LAST_SESSION_END, -1)]
    [InlineData(ParamType.PLAYER_AVERAGE_PRICE_PER_PURCHASE, 0f)]
    [InlineData(ParamType.PLAYER_UID, null)]
    public void Shared_parameters_61_seconds_into_the_first_session(ParamType type, object? expected)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        AppEventParameters parameters = new() { type };
        Assert.Equal(expected, parameters.GetValueOrDefault(type.ToString()));
    }

    /// <summary>
    /// Member names carry their own punctuation: __y__ becomes a dash between spaces, __x__ a
    /// colon, and a single underscore a space. A closing underscore is followed by a number, here
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(AppEventManager.LevelPlayType.Friend_Help__y__Normal, "Friend Help - Normal")]
    [InlineData(AppEventManager.LevelPlayType.NULL, "N/A")]
    [InlineData(AppEventManager.FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_, "Auto Popup : Cleared Level 0")]
    public void Members_are_spelled_out_for_reports(Enum member, string text) => Assert.Equal(text, GetLogText(member));

    [Fact]
    public void Every_event_can_be_built_and_none_leaves_the_device()
    {
        var requestsBefore = game.Network.Sent.Count;
        // The methods are found by their prefix, so a new event is covered without a change here.
        // Should the prefix change, the check for an empty list fails instead of passing with
        // nothing tested.
        var builders = typeof(AppEventManager).GetMethods().Where(method => method.Name.StartsWith("SendAppEvent")).ToList();
        foreach (var builder in builders)
            builder.Invoke(AppEventManager.Instance, [.. builder.GetParameters().Select(taken => Blank(taken.ParameterType))]);

        Assert.NotEmpty(builders);
        Assert.Equal(requestsBefore, game.Network.Sent.Count);
        Assert.Empty(Attribution.Events);

        // Reference types other than string are given a dictionary, so an event with another kind
        // of parameter makes Invoke throw until it has a case here.
        static object? Blank(Type type) =>
            type.IsValueType ? Activator.CreateInstance(type) : type == typeof(string) ? "" : new Dictionary<string, object>();
    }
}
