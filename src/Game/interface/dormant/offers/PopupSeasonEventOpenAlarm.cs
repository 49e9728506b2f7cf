/*
 * Stores the countdown label in the popup while the dialog is built, so that each update can
 * rewrite it with the remaining time from SeasonEventData.
 */
namespace OrbitShore.Game;

/// <summary>Announces a season event and counts down to its end.</summary>
public sealed class PopupSeasonEventOpenAlarm : Popup
{
    Text TextRemainTime = null!;

    public static Node Layout(PopupSeasonEventOpenAlarm popup) =>
        Kit.InfoDialog(popup, "SEASON_EVENT_TITLE", "icons/season_coin", "SEASON_EVENT_OPEN")
            .Holding(Kit.Frame("ui/pill", 190, 52, popup.TextRemainTime = Kit.Heading(160, 28)).At(0, 32));

    protected override void OnUpdate() => TextRemainTime.Value = SeasonEventData.GetRemainTime();
}
