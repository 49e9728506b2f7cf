/*
 * Holds the step names of the launch funnel, entry points for logging and ad tracking, and the
 * mapping from local notification numbers to push IDs. FunnelSteps builds the step texts for each
 * manager instance, and a dictionary keys them by position. GetLocalNotiPushID supplies the
 * PUSH_ID that SendAppEventPushNoti reports.
 */
namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    public const string appName = "KT_M";

    /// <summary>
    /// Keys count from 0 and differ from the numbers inside the texts: key 0 is "01. App Launched",
    /// key 15 is "32. Level Started" and key 74, the last, is "91. Level Failed".
    /// </summary>
    public readonly Dictionary<int, string> IntialLaunchFunnel_Steps_Dic = FunnelSteps().Index().ToDictionary();
    public readonly DateTime timeLastStep = Clock.Now;
    public readonly List<string> pastStep = [];
    public readonly Dictionary<int, int> tryCount = [];

    /// <summary>
    /// Writes the version into the caller's own dictionary; with null parameters nothing happens.
    /// </summary>
    public void SendAppEvent(string appEventName, float? valueToSum = null, Dictionary<string, object>? parameters = null) =>
        parameters?["VERSION_MOBILE_CLIENT"] = GlobalSetting.ConfigData.AppContentVersion;

    public void SendAppEventToTavrenikGamesLogger(string appEventName) { }

    public void SendAppEventToTavrenikGamesLogger(string appEventName, Dictionary<string, object> parameters) { }

    public void SendAppsTrackEventRewardADCompleted() => Attribution.Record("ad_rv_completed");

    public void SendAppsTrackEventInterstitalADCompleted() => Attribution.Record("ad_interstitial_completed");

    /// <summary>
    /// Two ranges continue one numbering: 1 to 4 give D00 to D03, and 104 to 128 give D04 to D28. A
    /// number that no arm covers, such as 5, gives an empty ID.
    /// </summary>
    public static string GetLocalNotiPushID(int index) => index switch
    {
        >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
        6 => "LIFE_RESTORED_1",
        7 => "LIFE_LEFT_INBOX",
        8 => "LIFE_RESTORED_FULL",
        >= 104 and <= 128 => $"RETENTION_D{index - 100:D2}",
        >= 200 and <= 299 => "ENGAGEMENT_LUNCH_TIME",
        >= 300 and <= 399 => "ENGAGEMENT_DINNER_TIME",
        >= 400 and <= 499 => "ENGAGEMENT_BED_TIME",
        _ => "",
    };

    /// <summary>The way from the launch into the first level, then three steps for each of the first twenty levels.</summary>
    static IEnumerable<string> FunnelSteps()
    {
        const int FirstLevelStep = 32;
        string[] launch =
        [
            "App Launched", "Player Data Loaded", "Network Checked", "Tables Loaded", "Store Ready", "Episode Loaded",
            "Lobby Shown", "Story Started", "Story Finished", "Task List Opened", "Task List Closed", "Daily Spin Shown",
            "Daily Spin Collected", "Play Button Clicked", "Start Popup Shown",
        ];
        string[] level = ["Level Started", "Level Cleared", "Level Failed"];

        return launch.Select((step, i) => $"{i + 1:00}. {step}")
            .Concat(Enumerable.Range(0, 20 * level.Length).Select(i => $"{FirstLevelStep + i}. {level[i % level.Length]}"));
    }
}
