/*
 * Decides which season event is on and supplies its texts, names, sprite and coin allowance. The
 * first read of CurrentSeasonEvent compares the clock with the event's days and keeps the answer,
 * and the other lookups build on it through Running or IsPlayingSeasonEvent. Outside an event they
 * fall back to null or to the ordinary names. The coin allowance per level is separate: it lives
 * in Settings.Secure and does not depend on the event.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The calendar of season events. Which one is on is decided once for a run.</summary>
public static class SeasonEventData
{
    const string KeyCoinsPerLevel = "GetNumberOfSeasonEventCoinUserCanGet";
    const int MaxCoinsPerLevel = 3;

    public static readonly IReadOnlyDictionary<SeasonEventType, SeasonEventInfoData> dicSeasonEventInfoData =
        new Dictionary<SeasonEventType, SeasonEventInfoData>
        {
            [SeasonEventType.Halloween] = new(startMonth: 10, startDay: 19, endMonth: 11, endDay: 1,
                "SEASONAL_EVENT_HALLOWEEN_NAME", "SEASONAL_EVENT_HALLOWEEN_SYMBOL",
                "TitleHalloween", "MainChar_1_Halloween", "MainChar_2_Halloween"),
        };

    /// <summary>
    /// NotChecked means that the calendar has not been consulted yet. None is a real answer and is
    /// not worked out again.
    /// </summary>
    static readonly RunStatic<SeasonEventType> currentSeasonEvent = new(() => SeasonEventType.NotChecked);

    public static SeasonEventType CurrentSeasonEvent
    {
        get
        {
            if (currentSeasonEvent.Value == SeasonEventType.NotChecked)
                RefreshCurrentSeasonEventType();
            return currentSeasonEvent.Value;
        }
        set => currentSeasonEvent.Value = value;
    }

    /// <summary>
    /// Null when the current event has no entry in the dictionary, as with None.
    /// </summary>
    static SeasonEventInfoData? Running => dicSeasonEventInfoData.GetValueOrDefault(CurrentSeasonEvent);

    public static void RefreshCurrentSeasonEventType() =>
        CurrentSeasonEvent = IsSeasonEvent(Clock.Now, SeasonEventType.Halloween)
            ? SeasonEventType.Halloween
            : SeasonEventType.None;

    public static bool IsPlayingSeasonEvent() => CurrentSeasonEvent != SeasonEventType.None;

    public static bool NeedToResetSeasonEventCoin() => !IsPlayingSeasonEvent();

    /// <summary>
    /// The start counts and the end does not. Halloween runs from 19 October 00:00 until just
    /// before 2 November 00:00, as GetEndDateTime adds a day to 1 November.
    /// </summary>
    public static bool IsSeasonEvent(DateTime currentDate, SeasonEventType p) =>
        GetPeriodStartDateTime(p) <= currentDate && currentDate < GetPeriodEndDateTime(p);

    public static DateTime GetPeriodStartDateTime(SeasonEventType p) =>
        dicSeasonEventInfoData.GetValueOrDefault(p)?.GetStartDateTime() ?? Clock.Now;

    /// <summary>
    /// Without an entry the end is the present moment, so GetRemainTime formats zero seconds.
    /// </summary>
    public static DateTime GetPeriodEndDateTime(SeasonEventType p) =>
        dicSeasonEventInfoData.GetValueOrDefault(p)?.GetEndDateTime() ?? Clock.Now;

    public static string GetRemainTime() =>
        Utils.ConvertToTimeFormatString2((int)(GetPeriodEndDateTime(CurrentSeasonEvent) - Clock.Now).TotalSeconds);

    public static string? GetSeasonEventName() => Running is { } running ? Text(running.eventNameLocalizingKey) : null;

    public static string? GetSeasonEventSymbolName() => Running is { } running ? Text(running.symbolNameLocalizingKey) : null;

    /// <summary>
    /// Replacing with null removes the placeholder, so outside an event the symbol and the name
    /// simply drop out of the text.
    /// </summary>
    public static string GetConvertedLocalizingString(string key) => Text(key)
        .Replace("{EVENTCOINCOUNT}", GetNumberOfSeasonEventCoinUserCanGet().ToString(CultureInfo.CurrentCulture))
        .Replace("{EVENTCOIN}", GetSeasonEventSymbolName())
        .Replace("{EVENTNAME}", GetSeasonEventName());

    /// <summary>
    /// A missing value counts as 3, and a stored one is forced into 1 to 3, so 0 reads as 1.
    /// </summary>
    public static int GetNumberOfSeasonEventCoinUserCanGet() =>
        Math.Clamp(Settings.Secure.GetInt(KeyCoinsPerLevel, MaxCoinsPerLevel), 1, MaxCoinsPerLevel);

    /// <summary>
    /// Steps down 3, 2, 1 and then stays at 1.
    /// </summary>
    public static void DecreaseSeasonEventCoin() =>
        Settings.Secure.Set(KeyCoinsPerLevel, Math.Max(1, GetNumberOfSeasonEventCoinUserCanGet() - 1));

    public static void ResetSeasonEventCoin() => Settings.Secure.Set(KeyCoinsPerLevel, MaxCoinsPerLevel);

    public static Sprite? GetSeasonEventCoinSprite() =>
        CurrentSeasonEvent == SeasonEventType.Halloween ? UIManager.Instance.SpriteSeasonEventCoinHalloween : null;

    public static string GetSeasonEventTitleSceneName() => Running?.titleSceneName ?? "Title";

    /// <summary>
    /// Any number other than 1 is taken as the second character.
    /// </summary>
    public static string GetSpawnedMainCharName(int charNo) =>
        charNo == 1 ? Running?.charName1 ?? "MainChar_1" : Running?.charName2 ?? "MainChar_2";

    static string Text(string key) => LocalizingStringManager.Instance.GetLangValue(key);
}
