/*
 * Lets other objects listen for shots, changes of the special ball and landings that clear
 * nothing, through one table of handlers by event type and a separate chain for the landings,
 * which carry a cell and a bubble.
 */
namespace OrbitShore.Game;

public partial class GameManager
{
    readonly Dictionary<GameEventType, DataChangeEvent?> eventList = [];
    ClearFailEvent? clearFailEvents;

    public delegate void DataChangeEvent();

    /// <summary>A shot has landed in this cell and cleared nothing.</summary>
    public delegate void ClearFailEvent(BubblePos cannonBallPos, InGameBubble cannonBallBubble);

    public enum GameEventType
    {
        Shoot_Cannon,

        /// <summary>A special ball was loaded or taken out.</summary>
        Set_Special_Cannon,
    }

    public void AddEvent(GameEventType type, DataChangeEvent handler) =>
        eventList[type] = eventList.GetValueOrDefault(type) + handler;

    /// <summary>
    /// Taking out the last handler leaves null under the key, which PlayEvent skips; a handler that
    /// was never added changes nothing.
    /// </summary>
    public void RemoveEvent(GameEventType type, DataChangeEvent handler) =>
        eventList[type] = eventList.GetValueOrDefault(type) - handler;

    public void PlayEvent(GameEventType type) => eventList.GetValueOrDefault(type)?.Invoke();

    public void AddClearFailEvent(ClearFailEvent handler) => clearFailEvents += handler;

    public void RemoveClearFailEvent(ClearFailEvent handler) => clearFailEvents -= handler;

    public void PlayClearFailEvent(BubblePos pos, InGameBubble bubble) => clearFailEvents?.Invoke(pos, bubble);
}
