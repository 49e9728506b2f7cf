/*
 * Clears the lobby's interface off the screen when a dialogue or build starts and brings it back
 * when that completes. OnBuildUpEvent, subscribed in OnStart, sorts the events: some slide the
 * groups, the others just refresh an alert. Group fills listPosition while the layout is built,
 * and each item remembers where its group rests.
 */
using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.Game;

// The interface leaves the screen to the room during dialogues and builds.
public sealed partial class SceneLobby
{
    const float SlideDistance = 600, SlideTime = 0.5f;

    readonly List<TransformPositionItem> listPosition = [];
    Node[] _hideBtn = [];

    public enum eLobbyTransformPosition { Top, Left, Right, Bottom }

    public void OnBuildUpEvent(eBuildEventType type)
    {
        switch (type)
        {
            case eBuildEventType.DialogStart or eBuildEventType.BuildStart:
                Hub.HideCoinCurrencyMenuLayer(animate: true);
                SlideGroups(shown: false);
                break;
            case eBuildEventType.DialogComplete or eBuildEventType.BuildComplete:
                Hub.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
                SlideGroups(shown: true);
                CheckAlertTask();
                break;
            case eBuildEventType.EpisodeNextAlert or eBuildEventType.EpisodeNext:
                CheckNewEpisode();
                break;
            case eBuildEventType.TaskUpdate:
                CheckAlertTask();
                break;
        }
    }

    void SlideGroups(bool shown)
    {
        // Stopping the running tweens first lets a slide turn round halfway, as when a build
        // completes while the groups are still leaving.
        foreach (var group in listPosition)
        {
            // A button on its way out must not open anything over the build.
            group.tr.Interactable = shown;
            group.tr.StopTweens();
            group.tr.MoveAnchoredTo(shown ? group.origionPos : group.OffScreen, SlideTime, Ease.InQuad);
        }
        // These parts switch at once instead of sliding.
        foreach (var part in _hideBtn)
            part.Active = shown;
    }

    /// <summary>A group of the interface, and the edge by which it leaves.</summary>
    sealed record TransformPositionItem(eLobbyTransformPosition tpos, Node tr)
    {
        /// <summary>
        /// Read when the item is created, so the group must already be at its resting place.
        /// </summary>
        public readonly Vector2 origionPos = tr.AnchoredPosition;

        /// <summary>
        /// Measured from the resting place and not from the current one, so repeated hiding does
        /// not push a group further out: a Left group resting at (0, 0) goes to (-600, 0), a Top
        /// one to (0, 600).
        /// </summary>
        public Vector2 OffScreen => origionPos + SlideDistance * tpos switch
        {
            eLobbyTransformPosition.Top => Vector2.UnitY,
            eLobbyTransformPosition.Left => -Vector2.UnitX,
            eLobbyTransformPosition.Right => Vector2.UnitX,
            _ => -Vector2.UnitY,
        };
    }
}
