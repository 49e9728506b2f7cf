/*
 * Keeps one weight row for each play colour. OnCreate builds the rows, and Init later loads a
 * stage's weights into them.
 */
namespace OrbitShore.Game;

/// <summary>How likely the cannon is to draw each of the six colours.</summary>
public sealed class MapToolCannonProportionPanel : Component
{
    readonly List<MapToolCannonProportion> proportionUIList = [];
    readonly Template<MapToolCannonProportion> cannonProportionPrefab = MapToolCannonProportion.Template;

    public void Init(StageData stageData)
    {
        // Pairs rows and colours by position, so the rows must stay in the order of
        // BubbleColors.Play. Zip stops at the shorter side, so nothing is set while no rows exist.
        foreach (var (row, color) in proportionUIList.Zip(BubbleColors.Play))
            row.SetData(color, stageData.cannonProportion[color]);
    }

    protected override void OnCreate()
    {
        foreach (var (index, color) in BubbleColors.Play.Index())
        {
            var row = ObjectGenerator.Instance.GenerateObject(cannonProportionPrefab, Node).InWeightColumn(index);
            // Each colour weighs the same until Init brings a stage's own weights.
            row.SetData(color, 100);
            proportionUIList.Add(row);
        }
    }
}
