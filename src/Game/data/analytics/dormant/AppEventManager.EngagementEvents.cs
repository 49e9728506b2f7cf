/*
 * Builds the events about time spent, life messages, updates, notifications, ratings and the age
 * gate, and hands them to Drop. Details known at the call come in as arguments, while context set
 * earlier, such as where a life popup was opened from, is read from m_TempBox. Two methods also
 * write there: SendAppEventTimeSpent restarts its timer, and SendAppEventMISCUpdatePopup clears
 * the open-popup flag. Lap and GetLocalNotiPushID are shared with the other parts of this class.
 */
using static OrbitShore.Game.AppEventCommonParameters;
using static OrbitShore.Game.AppEventCommonParameters.ParamType;

namespace OrbitShore.Game;

public sealed partial class AppEventManager
{
    /// <summary>
    /// In seconds, and inclusive: a stay of 599 is reported, one of 600 is not.
    /// </summary>
    const int LongestTimeSpent = 599;

    public void SendAppEventTimeSpent(SceneType where)
    {
        // Lap runs before the length check, so a stay that is too long to report still restarts
        // the timer. Otherwise its time would be added to the next stay, and that one would be
        // left out too.
        var seconds = Lap(ref m_TempBox.dateTimeSpendStart);
        if (seconds <= LongestTimeSpent)
            Drop(new() { Progress, { "TIME_SPENT_IN_SECOND", seconds }, { "WHERE", GetWhereSceneType(where) } });
    }

    public void SendAppEventGetPermissionPublish(GetPermissionActionType action) =>
        Drop(new() { Progress, { "ACTION_TYPE", GetLogText(action) } });

    /// <summary>
    /// Asking and sending report the same parameters and differ only in the source of ACCESSED_BY:
    /// askLifeAccessedBy here, sendLifeAccessedBy below. Set the matching field before the call, or
    /// it reports the value left from earlier, at first Etc.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(bool allSelected, bool selectedByHand, int chosen, int available) =>
        Drop(LifeMessage(m_TempBox.askLifeAccessedBy, allSelected, selectedByHand, chosen, available));

    public void SendAppEventLifeSendSent(bool allSelected, bool selectedByHand, int chosen, int available) =>
        Drop(LifeMessage(m_TempBox.sendLifeAccessedBy, allSelected, selectedByHand, chosen, available));

    public void SendAppEventMISCWorldMapObjectClicked(int episode, int objectNumber) =>
        Drop(new() { Progress, { "EPISODE_NUMBER", episode }, { "OBJECT_NUMBER", objectNumber } });

    public void SendAppEventMISCUpdatePopup(bool pushedUpdate)
    {
        // Reporting the popup also marks it as closed, whichever way the player answered.
        m_TempBox.isOpenedUpdatePopup = false;
        Drop(new()
        {
            Progress,
            { "IS_FORCED_UPDATE", GetYesOrNo(m_TempBox.forceUpdate) },
            { "DID_PUSH_UPDATE_BUTTON", GetYesOrNo(pushedUpdate) },
        });
    }

    public void SendAppEventMISCUpdateSlideConversionRate(bool pushedUpdate, string latestVersion) => Drop(new()
    {
        Progress,
        { "UPDATED_COMPLETED_STEP_REACHED", pushedUpdate ? "2. Push Update Button" : "1. Update Slide Shown" },
        { "VERSION_MOBILE_LATEST", latestVersion },
    });

    public void SendAppEventMISCUnexpectedRewardItem(string feature, int index) => Drop(new()
    {
        Progress,
        { "WHAT_FEATURE", feature },
        { "INDEX", index },
        { "SPECIFIC_APP_VERSION", GlobalSetting.ConfigData.AppVersion },
    });

    public void SendAppEventMISCOfflinePlayOccured(int plays) => Drop(new() { Progress, { "HOW_MANY_PLAYS_OFFINE", plays } });

    public void SendAppEventMISCTryToQuitByBackButton() => Drop(new() { Progress, WHERE, SESSION_TIME_IN_SECONDS });

    public void SendAppEventMISCPlayerRespondToQuitPopup(bool quits) =>
        Drop(new() { Progress, SESSION_TIME_IN_SECONDS, { "PLAYER_RESPONSE", GetYesOrNo(quits) } });

    public void SendAppEventTavrenikCrossPromotionConversionRate(AdAccessedBy accessedBy, bool clickedDownload) => Drop(new()
    {
        Progress,
        { "ACCESSED_BY", GetLogText(accessedBy) },
        { "CROSSPROMOTION_STEP_REACHED", clickedDownload ? "2.Clicked Download Button" : "1. Popup Opened" },
    });

    public void SendAppEventPushRemoteNoti(string id, string title, string message, IReadOnlyDictionary<string, object> payload)
    {
        AppEventParameters parameters = new()
        {
            Progress, { "PUSH_ID", id }, { "PUSH_TITLE", title }, { "PUSH_MESSAGE", message },
        };
        // Payload keys get a prefix and upper case, so "title" becomes PUSH_JSON_PARAM_TITLE and
        // can't collide with PUSH_TITLE. The indexer overwrites where Add would throw, so of two
        // keys that differ only in case the later one wins. The invariant form keeps the names the
        // same in every device language.
        foreach (var (key, value) in payload)
            parameters["PUSH_JSON_PARAM_" + key.ToUpperInvariant()] = value;
        // Tells how the session began according to remotePushAs, which is Relaunched until
        // something sets it; the indexer replaces a value already stored under this key.
        parameters["SESSION_STARTED_AS"] = GetLogText(m_TempBox.remotePushAs);
        Drop(parameters);
    }

    /// <summary>
    /// An index that GetLocalNotiPushID doesn't know is still reported, with an empty PUSH_ID.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) =>
        Drop(new() { Progress, { "PUSH_ID", GetLocalNotiPushID(index) }, { "PUSH_MESSAGE", message } });

    public void SendAppEventLevelRatingAnswer(int stars, bool good) =>
        Drop(new() { Progress, { "HOW_MANY_STARS", stars }, { "WHAT_BUTTON_CLICKED", good ? "GOOD" : "BAD" } });

    public void SendAppEventLevelRatingConversionRate(bool responded, int stars) =>
        Drop(new() { Progress, { "DID_PLAYER_RESPOND", GetYesOrNo(responded) }, { "HOW_MANY_STARS", stars } });

    public void SendAppEventAgeGateStart() => Drop(new() { Progress });

    /// <summary>
    /// Ages outside 0 to 100 are pulled to the nearer end, so 130 is reported as 100.
    /// </summary>
    public void SendAppEventAgeGateResponse(int age) => Drop(new() { Progress, { "PLAYER_AGE", Math.Clamp(age, 0, 100) } });

    static AppEventParameters LifeMessage(
        LifeAccessedBy by, bool allSelected, bool selectedByHand, int chosen, int available) => new()
    {
        Progress, PLAYER_NUMBER_OF_GAME_FRIENDS,
        { "ACCESSED_BY", GetLogText(by) },
        { "IS_ALL_OPTION_SELECTED", GetYesOrNo(allSelected) },
        { "DID_SELECTED_FRIENDS_MANUALY", GetYesOrNo(selectedByHand) },
        { "NUMBER_OF_FRIENDS_TO_SEND", chosen },
        { "NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", available },
    };
}
