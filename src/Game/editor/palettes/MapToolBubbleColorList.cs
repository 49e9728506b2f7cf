/*
 * Fills its node at start with two grids of pooled buttons, one for first colours and one below it
 * for second colours. The buttons then deal with MapToolManager themselves.
 */
namespace OrbitShore.Game;

/// <summary>The palettes of colours and of second colours.</summary>
public sealed class MapToolBubbleColorList : Component
{
    readonly Template<MapToolBubbleColorButton> bubbleSelectButtonPrefab = MapToolBubbleColorButton.Template;
    readonly Template<MapToolBubbleAdditionalColorButton> additionalColorSelectButtonPrefab =
        MapToolBubbleAdditionalColorButton.Template;

    protected override void OnStart()
    {
        var pool = ObjectGenerator.Instance;
        // Takes each value of the enum, Null included, unlike the second grid, which draws on the
        // play colours.
        foreach (var (index, color) in Enum.GetValues<BubbleColor>().Index())
            pool.GenerateObject(bubbleSelectButtonPrefab, Node).InGrid(index, columns: 5, top: 44).SetBubbleData(color);
        // Null goes in front, so cell 0 offers no second colour and the play colours start at cell
        // 1.
        foreach (var (index, color) in BubbleColors.Play.Prepend(BubbleColor.Null).Index())
        {
            var button = pool.GenerateObject(additionalColorSelectButtonPrefab, Node);
            button.InGrid(index, columns: 7, top: 222, gap: 3).SetBubbleData(color);
        }
    }
}
