/*
 * Gives read access to the current brush selection and to the held level's cannon proportions.
 */
namespace OrbitShore.Game;

public sealed partial class MapToolManager
{
    public BubbleColor GetCurrentSelectBubbleColor() => currentSelectColor;

    public BubbleColor GetCurrentSelectBubbleAdditionalColor() => currentSelectAdditionalColor;

    public Bubble? GetCurrentSelectBubbleInfo() => currentSelectBubbleInfo;

    /// <summary>
    /// Throws while no level is held, because Level does.
    /// </summary>
    public int GetCannonProportion(BubbleColor color) => Level.cannonProportion[color];
}
