/*
 * Offers one second colour as a palette button. Template builds the button without data, and
 * SetBubbleData then gives it its colour. A press hands that colour to MapToolManager, and the
 * base class redraws the mark on the second-colour event.
 */
namespace OrbitShore.Game;

/// <summary>Selects the second colour of a two-coloured bubble.</summary>
public sealed class MapToolBubbleAdditionalColorButton()
    : MapToolPaletteButton(MapToolManager.EventType.Select_Bubble_Additional_Color_Change)
{
    public BubbleColor color;

    readonly Image imageAdditionalColor = new Image().Sized(BubbleImage.Size);

    public static Template<MapToolBubbleAdditionalColorButton> Template { get; } = new("MapToolSecondColorButton", () =>
    {
        var button = new MapToolBubbleAdditionalColorButton();
        return button.Layout(45, 62, Image.Of("editor/blank_bubble"), button.imageAdditionalColor);
    });

    protected override bool IsSelected => color == Editor.currentSelectAdditionalColor;

    public void SetBubbleData(BubbleColor color)
    {
        this.color = color;
        imageAdditionalColor.Sprite = SpriteManager.Instance.bubbleSprite.GetBubbleAdditionalColorSprite(color);
        // Null is a real choice here, that of no second colour, so it gets its own label.
        textName.Value = color == BubbleColor.Null ? "None" : EditorKit.NameOf(color);
        // IsSelected compares with the colour just set, so the mark is redrawn after it.
        RefreshSelect();
    }

    protected override void Select() => Editor.SetCurrentSelectBubbleAdditionalColor(color);
}
