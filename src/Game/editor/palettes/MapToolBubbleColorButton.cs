/*
 * Offers one first colour as a palette button. SetBubbleData must follow the building by Template,
 * since it supplies the picture, the name and the colour that a press passes to MapToolManager.
 */
namespace OrbitShore.Game;

/// <summary>Selects the colour to paint with.</summary>
public sealed class MapToolBubbleColorButton() : MapToolPaletteButton(MapToolManager.EventType.Select_Bubble_Color_Change)
{
    public BubbleColor color;

    readonly Image imageBubble = new Image().Sized(BubbleImage.Size);

    public static Template<MapToolBubbleColorButton> Template { get; } = new(nameof(MapToolBubbleColorButton), () =>
    {
        var button = new MapToolBubbleColorButton();
        return button.Layout(63, 74, button.imageBubble);
    });

    protected override bool IsSelected => color == Editor.currentSelectColor;

    public void SetBubbleData(BubbleColor color)
    {
        (this.color, imageBubble.Sprite, textName.Value) = (color, EditorKit.BodyOf(color), EditorKit.NameOf(color));
        // The new colour may differ from the selected one, and no event announces that, so the
        // mark is redrawn by hand.
        RefreshSelect();
    }

    protected override void Select() => Editor.SetCurrentSelectBubbleColor(color);
}
