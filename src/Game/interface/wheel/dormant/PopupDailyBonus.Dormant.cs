namespace OrbitShore.Game;

// Notes for analytics that no event carries any more.
public sealed partial class PopupDailyBonus
{
    static readonly RunStatic<(float OpenTime, bool WasFree, bool Received)> notes = new();

    public static ref float appEventPopupOpenTime => ref notes.Value.OpenTime;
    public static ref bool appEventRewardCollectablePopupOpenTime => ref notes.Value.WasFree;
    public static ref bool appEventReceivedReward => ref notes.Value.Received;

    /// <summary>No video pays for a spin.</summary>
    public bool spinByAd => false;
}
