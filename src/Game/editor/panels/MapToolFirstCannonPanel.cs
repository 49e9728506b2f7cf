/*
 * Lays out one pooled button for each play colour in a single row at start; each button then
 * reports its own presses.
 */
namespace OrbitShore.Game;

/// <summary>The six buttons that queue the cannon's first balls.</summary>
public sealed class MapToolFirstCannonPanel : Component
{
    readonly Template<MapToolFirstCannonButton> firstCannonButtonPrefab = MapToolFirstCannonButton.Template;

    protected override void OnStart()
    {
        var pool = ObjectGenerator.Instance;
        foreach (var (index, color) in BubbleColors.Play.Index())
            pool.GenerateObject(firstCannonButtonPrefab, Node).InGrid(index, columns: 6, top: 42, gap: 2).SetButton(color);
    }
}
