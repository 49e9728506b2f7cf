namespace OrbitShore.Game;

/// <summary>One event of the calendar: its days, both ends included, and the names of its variants of things.</summary>
public sealed record SeasonEventInfoData(
    int startMonth,
    int startDay,
    int endMonth,
    int endDay,
    string eventNameLocalizingKey,
    string symbolNameLocalizingKey,
    string titleSceneName,
    string charName1,
    string charName2)
{
    public DateTime GetStartDateTime() => new(Clock.Now.Year, startMonth, startDay);

    /// <summary>The midnight that ends the event's last day.</summary>
    public DateTime GetEndDateTime() => new DateTime(Clock.Now.Year, endMonth, endDay).AddDays(1);
}
