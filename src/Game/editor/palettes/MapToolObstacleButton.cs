/*
 * Offers one kind of bubble as a palette button, drawn in three layers: back, blank body and
 * front. SetBubbleType fills the layers from the bubble it is given, and a press passes that same
 * object, or null, to MapToolManager.
 */
namespace OrbitShore.Game;

/// <summary>Selects the kind of bubble to paint.</summary>
public sealed class MapToolObstacleButton() : MapToolPaletteButton(MapToolManager.EventType.Select_Bubble_Info_Change)
{
    /// <summary>Null is the plain bubble.</summary>
    public Bubble? bubbleInfo;

    readonly Image imageBack = new(), imageBody = Image.Of("editor/blank_bubble"), imageFront = new();

    public static Template<MapToolObstacleButton> Template { get; } = new(nameof(MapToolObstacleButton), () =>
    {
        var button = new MapToolObstacleButton();
        return button.Layout(63, 74, button.imageBack, button.imageBody, button.imageFront);
    });

    /// <summary>
    /// Null equals null, so the plain bubble's button is marked while no kind is selected.
    /// </summary>
    protected override bool IsSelected => bubbleInfo == Editor.currentSelectBubbleInfo;

    public void SetBubbleType(Bubble? bubble)
    {
        (bubbleInfo, textName.Value) = (bubble, EditorKit.NameOf(bubble));
        (imageBack.Sprite, imageFront.Sprite) = (bubble?.GetBackSprite(), bubble?.GetFrontSprite());
        // Sizes follow the sprites, so they are set only after both sprites have been assigned.
        imageBack.SetNativeSize();
        imageFront.SetNativeSize();
        // Only a definite false hides the body. For the plain bubble the call yields null, which
        // is not false, so the body stays visible.
        imageBody.Node.Active = bubble?.IsColoredBubble() != false;
        RefreshSelect();
    }

    protected override void Select() => Editor.SetCurrentSelectBubbleInfo(bubbleInfo);
}
