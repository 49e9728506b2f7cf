/*
 * Builds the palette of kinds at start, with one pooled button for each entry of a fixed list. The
 * position in the list decides the cell.
 */
namespace OrbitShore.Game;

/// <summary>The palette of kinds.</summary>
public sealed class MapToolObstaclePanel : Component
{
    readonly Template<MapToolObstacleButton> obstacleButtonPrefab = MapToolObstacleButton.Template;

    protected override void OnStart()
    {
        // Each object serves as the sample its button passes on when pressed. The kinds that take
        // a colour get Null.
        Bubble?[] kinds =
        [
            null, new Bubble_Chain(BubbleColor.Null), new Bubble_Slime(BubbleColor.Null),
            new Bubble_WaterDrop(isHost: true, BubbleColor.Null),
            new Bubble_Cloud(), new Bubble_Diamond(), new Bubble_Blackhole(), new Bubble_Bomb(), new Bubble_Thunder(),
        ];
        var pool = ObjectGenerator.Instance;
        foreach (var (index, kind) in kinds.Index())
            pool.GenerateObject(obstacleButtonPrefab, Node).InGrid(index, columns: 5, top: 44).SetBubbleType(kind);
    }
}
