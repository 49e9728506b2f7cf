/*
 * Queues one ball of its colour on each press, through MapToolManager. The button keeps no count
 * and does not touch the displayed queue itself.
 */
namespace OrbitShore.Game;

/// <summary>Adds a ball of its colour to those that the cannon loads first.</summary>
public sealed class MapToolFirstCannonButton : Component
{
    public BubbleColor bubbleColor;

    readonly Image imageBubble = Kit.Picture(30, 30);

    public static Template<MapToolFirstCannonButton> Template { get; } = new(nameof(MapToolFirstCannonButton), () =>
    {
        var button = new MapToolFirstCannonButton();
        return Kit.Pressable(Kit.Frame("editor/tile", 40, 40, button.imageBubble), button.AddFirstCannon).With(button);
    });

    /// <summary>
    /// Must be called after the template has built the button, as a press sends whatever colour is
    /// held then.
    /// </summary>
    public void SetButton(BubbleColor color) => (bubbleColor, imageBubble.Sprite) = (color, EditorKit.BodyOf(color));

    public void AddFirstCannon() => MapToolManager.Instance.AddFirstCannonColor(bubbleColor);
}
