namespace OrbitShore.Engine;

/// <summary>
/// The root of something drawn: only nodes below a canvas are seen and touched. With a <see cref="CanvasScaler"/> it fills
/// its camera's view; without one it simply stands in the world.
/// </summary>
/// <param name="camera">Null for a canvas inside another, which shares that one's camera.</param>
public sealed class Canvas(Camera? camera = null) : Component
{
    public Camera? Camera => camera ?? Node.Parent?.GetAbove<Canvas>()?.Camera;

    /// <summary>Among the canvases of one camera, higher orders cover lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>For an inner canvas: draw by its own sort order, not in its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    internal bool DrawsItself => camera is not null || OverrideSorting;

    protected override void OnEnable() => App.Current.Renderer.Add(this);

    protected override void OnDisable() => App.Current.Renderer.Remove(this);
}
