/*
 * Mirrors the editor's current brush as a bubble picture with a line of text. At start it hooks
 * Refresh to each of MapToolManager's event types, and Refresh asks the manager for the mixed
 * paint anew. No selection is stored here, so the preview depends on those events being raised
 * after a change.
 */
namespace OrbitShore.Game;

/// <summary>Shows what the three palettes add up to, which is what a press on the board will paint.</summary>
public sealed class MapToolBrushPreview : Component
{
    readonly BubbleImage imageBubble = new();
    readonly Text textPaint = Kit.Label(260, 18, TextAlign.Left);

    public static Node Layout()
    {
        var preview = new MapToolBrushPreview();
        return preview.Holding(
            Kit.Frame("editor/well", 64, 64, preview.imageBubble.Scaled(0.75f)).Placed(14, 42),
            preview.textPaint.Placed(90, 46),
            EditorKit.Note("Drag to paint, wheel to scroll", 260).Faded(0.7f).Placed(90, 76));
    }

    protected override void OnStart()
    {
        foreach (var change in Enum.GetValues<MapToolManager.EventType>())
            MapToolManager.Instance.AddEvent(change, Refresh);
        // Draws the starting brush without waiting for an event.
        Refresh();
    }

    void Refresh()
    {
        var paint = MapToolManager.Instance.MixPaint();
        imageBubble.SetBubbleImage(paint, setNativeSize: true);
        // The order of the arms counts. A paint without a first colour shows only its kind's name,
        // even if it has a second colour, and the last arm is reached only when both colours are
        // set.
        textPaint.Value = paint switch
        {
            null => "Eraser (pick a colour)",
            { color: BubbleColor.Null } => EditorKit.NameOf(paint),
            { additionalColor: BubbleColor.Null } => $"{EditorKit.NameOf(paint)}: {EditorKit.NameOf(paint.color)}",
            _ => $"{EditorKit.NameOf(paint)}: {EditorKit.NameOf(paint.color)} and {EditorKit.NameOf(paint.additionalColor)}",
        };
    }
}
