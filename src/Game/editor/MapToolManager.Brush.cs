namespace OrbitShore.Game;

// What is selected in the palettes, and painting with it.
public sealed partial class MapToolManager
{
    public enum EventType { Select_Bubble_Color_Change, Select_Bubble_Additional_Color_Change, Select_Bubble_Info_Change }

    public delegate void MapToolEvent();

    /// <summary>A press that began on a cell is still held.</summary>
    public bool IsEditingBubble;

    readonly Dictionary<EventType, MapToolEvent?> eventList = [];

    /// <summary>The selected kind; null is the plain bubble.</summary>
    public Bubble? currentSelectBubbleInfo { get; private set; }

    public BubbleColor currentSelectAdditionalColor { get; private set; }

    public BubbleColor currentSelectColor { get; private set; }

    /// <summary>A new bubble of the selection, or null when the selection erases.</summary>
    public Bubble? MixPaint() =>
        BubbleFactory.GetObstacleBubble(currentSelectBubbleInfo, currentSelectColor, currentSelectAdditionalColor);

    public void SetBubble(BubblePos pos)
    {
        if (Level.SetBubble(pos, MixPaint()))
            MarkUnsaved();
    }

    public void SetCurrentSelectBubbleColor(BubbleColor color)
    {
        currentSelectColor = color;
        if (currentSelectBubbleInfo?.IsColoredBubble() == false)
            SetCurrentSelectBubbleInfo(null);
        if (color != BubbleColor.Null && color == currentSelectAdditionalColor)
            SetCurrentSelectBubbleAdditionalColor(BubbleColor.Null);
        PlayEvent(EventType.Select_Bubble_Color_Change);
    }

    /// <summary>The colour itself is refused as the second colour.</summary>
    public void SetCurrentSelectBubbleAdditionalColor(BubbleColor additionalColor)
    {
        if (additionalColor != BubbleColor.Null && additionalColor == currentSelectColor)
            return;
        currentSelectAdditionalColor = additionalColor;
        PlayEvent(EventType.Select_Bubble_Additional_Color_Change);
    }

    public void SetCurrentSelectBubbleInfo(Bubble? info)
    {
        if (info?.IsColoredBubble() == false)
        {
            SetCurrentSelectBubbleColor(BubbleColor.Null);
            SetCurrentSelectBubbleAdditionalColor(BubbleColor.Null);
        }
        currentSelectBubbleInfo = info;
        PlayEvent(EventType.Select_Bubble_Info_Change);
    }

    public void AddEvent(EventType type, MapToolEvent action) => eventList[type] = eventList.GetValueOrDefault(type) + action;

    public void RemoveEvent(EventType type, MapToolEvent action) => eventList[type] = eventList.GetValueOrDefault(type) - action;

    public void PlayEvent(EventType type) => eventList.GetValueOrDefault(type)?.Invoke();
}
