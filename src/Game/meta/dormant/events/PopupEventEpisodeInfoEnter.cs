/*
 * Adds a countdown pill to the event episode dialog and refreshes it from the player's stored end
 * time, stopping at zero.
 */
namespace OrbitShore.Game;

/// <summary>Presents the running event episode, and counts down to its end.</summary>
public sealed class PopupEventEpisodeInfoEnter : PopupEventEpisodeInfo
{
    Text TextRemainTime = null!;
    /// <summary>
    /// Remaining seconds are never below 0, so -1 forces the first update to write the text. After
    /// that it is rewritten only when the whole second changes.
    /// </summary>
    int shownSeconds = -1;

    public static Node Layout(PopupEventEpisodeInfoEnter popup) => PopupEventEpisodeInfo.Layout(popup)
        .Holding(Kit.Frame("ui/pill", 240, 58, popup.TextRemainTime = Kit.Heading(200, 32)).At(0, -114));

    protected override void OnStart()
    {
        base.OnStart();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var seconds = (int)Math.Max(0, (PlayerDataManager.Instance.CurrentEventEpisodeEndDateTime - Clock.Now).TotalSeconds);
        if (seconds != shownSeconds)
            TextRemainTime.Value = Utils.ConvertToTimeFormatString2(shownSeconds = seconds);
    }
}
