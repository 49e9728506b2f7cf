/*
 * Takes the reference resolution from UIManager_Bubble on creation and follows its change event
 * until destroyed. It also converts screen positions to canvas units.
 */
namespace OrbitShore.Game;

/// <summary>Keeps its canvas on the current reference resolution.</summary>
public sealed class DynamicCanvasScaler : Component
{
    public void SetResolution(Vector2 resolution) => Node.Require<CanvasScaler>().ReferenceResolution = resolution;

    /// <summary>
    /// Dividing by the screen size gives a fraction, so mid-screen becomes half the node's size.
    /// </summary>
    public Vector2 ScreenToCansvasPos(Vector2 screenPos) => ViewPortToCansvasPos(screenPos / Screen.Size);

    public Vector2 ViewPortToCansvasPos(Vector2 viewportPos) => Node.Size * viewportPos;

    protected override void OnCreate()
    {
        SetResolution(UIManager_Bubble.Instance.referenceResolution);
        UIManager_Bubble.Instance.eventChangeResolution += SetResolution;
    }

    protected override void OnDestroy() => UIManager_Bubble.Existing?.eventChangeResolution -= SetResolution;
}
