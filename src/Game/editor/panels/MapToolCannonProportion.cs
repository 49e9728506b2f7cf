/*
 * Edits the cannon's weight for one colour, as a picture beside a number field. SetData loads a
 * colour and its weight, and the field calls SetCannonProportion with the typed text, which
 * updates MapToolManager.
 */
namespace OrbitShore.Game;

/// <summary>The cannon's weight for one colour.</summary>
public sealed class MapToolCannonProportion : Component
{
    readonly Image imageCannon = Kit.Picture(30, 30);
    /// <summary>
    /// Assigned by Template rather than here, because the field needs the finished row's method as
    /// its callback.
    /// </summary>
    TextField inputFieldCannonCount = null!;
    BubbleColor color;
    /// <summary>
    /// The last accepted weight, to which the field returns after unusable input.
    /// </summary>
    int cannonProportion;

    public static Template<MapToolCannonProportion> Template { get; } = new(nameof(MapToolCannonProportion), () =>
    {
        var row = new MapToolCannonProportion();
        row.inputFieldCannonCount = Kit.Field(row.SetCannonProportion, EditorKit.WeightWidth);
        return EditorKit.Weight(row.imageCannon, row.inputFieldCannonCount).With(row);
    });

    public void SetData(BubbleColor color, int cannonCount)
    {
        (this.color, cannonProportion) = (color, cannonCount);
        imageCannon.Sprite = CannonFactory.GetNormalCannon(color).GetCannonSprite();
        inputFieldCannonCount.Show(cannonCount);
    }

    public void SetCannonProportion(string cannonCountString)
    {
        // When ReadCount gives null, neither the stored weight nor the manager changes.
        if (MapToolManager.ReadCount(cannonCountString) is { } weight)
            MapToolManager.Instance.SetCannonProportion(color, cannonProportion = weight);
        // Runs in both cases: it shows an accepted weight in its plain form, or puts the old one
        // back over rejected text.
        inputFieldCannonCount.Show(cannonProportion);
    }
}
