/*
 * Shows one queued ball with its number beneath it. It only displays what SetData is given, and
 * the number is not updated when other entries change.
 */
using System.Globalization;

namespace OrbitShore.Game;

/// <summary>One of the first balls, with its place in the queue.</summary>
public sealed class MapToolFirstCannonResult : Component
{
    readonly Image imageBubble = Kit.Picture(28, 28);
    readonly Text textIndex = EditorKit.Note("", 30, TextAlign.Center);

    public static Template<MapToolFirstCannonResult> Template { get; } = new(nameof(MapToolFirstCannonResult), () =>
    {
        var entry = new MapToolFirstCannonResult();
        return entry.Sized(30, 50).Holding(entry.imageBubble.At(0, 8), entry.textIndex.At(0, -16));
    });

    /// <summary>
    /// The index is shown as it is passed, so the caller decides where counting starts.
    /// </summary>
    public void SetData(BubbleColor color, int index) =>
        (imageBubble.Sprite, textIndex.Value) = (EditorKit.BodyOf(color), index.ToString(CultureInfo.InvariantCulture));
}
