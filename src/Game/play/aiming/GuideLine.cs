namespace OrbitShore.Game;

/// <summary>A piece of the aiming line: coloured dots with white cores, along which a glow steps toward the target.</summary>
public sealed class GuideLine : Component
{
    const float DotSpacing = 30, StepTime = 0.2f;
    const int glowTextureIndex = 0;

    /// <summary>Dots from one glow to the next.</summary>
    const int glowTextureRatio = 4;

    /// <summary>The line's layers, from the back.</summary>
    readonly DottedLine[] lineRenderer;

    /// <summary>Marks the exact end, which the dots can fall short of.</summary>
    readonly Image tip;

    GuideLine(string dot, Color[] colors)
    {
        lineRenderer =
        [
            new("fx/glow") { Width = 64, Colors = colors },
            new(dot) { Width = dot == "fx/dot" ? 21 : 30, Colors = colors },
            new("fx/dot") { Width = 10 },
        ];
        tip = Image.Of("fx/guide_halo").Sized(46).Tinted(colors[0]).Holding(Image.Of("fx/guide_dot"));
        this.With(lineRenderer).Holding(tip);
    }

    /// <summary>In the world.</summary>
    public IReadOnlyList<Vector2> Points => lineRenderer[0].Points;

    public static Template<GuideLine> Template(string name, string dot, params Color[] colors) =>
        new($"GuideLine {name}", () => new GuideLine(dot, colors));

    public void Begin(Vector2 start)
    {
        foreach (var layer in lineRenderer)
            layer.Points.Clear();
        LineTo(start);
    }

    public void LineTo(Vector2 point)
    {
        foreach (var layer in lineRenderer)
            layer.Points.Add(point);
        tip.Node.WorldPosition = point;
    }

    protected override void OnEnable()
    {
        SetTexture();
        Run(MoveGlowCoroutine());
    }

    void SetTexture()
    {
        for (var i = 0; i < lineRenderer.Length; i++)
            lineRenderer[i].Spacing = DotSpacing * (i == glowTextureIndex ? glowTextureRatio : 1);
    }

    IEnumerable<Wait> MoveGlowCoroutine()
    {
        for (var step = 0f; ; step++)
        {
            lineRenderer[glowTextureIndex].Offset = step / glowTextureRatio;
            yield return Wait.Seconds(StepTime);
        }
    }
}
