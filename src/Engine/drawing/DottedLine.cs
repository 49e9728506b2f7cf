namespace OrbitShore.Engine;

/// <summary>A line through world points, drawn as a sprite repeated along it.</summary>
public sealed class DottedLine(string art) : Graphic
{
    readonly Sprite sprite = Art.Get(art);

    public List<Vector2> Points { get; } = [];

    /// <summary>A dot's size, in the node's units.</summary>
    public float Width { get; set; } = 16;

    /// <summary>From one dot to the next, in the node's units.</summary>
    public float Spacing { get; set; } = 32;

    /// <summary>Slides the dots toward the line's end, in spacings.</summary>
    public float Offset { get; set; }

    /// <summary>The dots take these in turn in place of the line's colour.</summary>
    public Color[] Colors { get; init; } = [];

    protected internal override Rect Bounds => Rect.Around(default, new(1e6f));

    protected internal override void Draw(Painter painter)
    {
        var size = new Vector2(Width);
        var atRest = IsAtRest(painter, size);
        var along = (Offset - MathF.Floor(Offset)) * Spacing;
        var dot = -(int)MathF.Floor(Offset);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Node.ToLocal(Points[i - 1]), Node.ToLocal(Points[i]));
            var length = Vector2.Distance(from, to);
            for (; along < length; along += Spacing, dot++)
            {
                var area = Rect.Around(Vector2.Lerp(from, to, along / length), size);
                var color = Colors.Length > 0 ? Colors[(dot % Colors.Length + Colors.Length) % Colors.Length] : Color;
                if (atRest)
                    painter.DrawExact(sprite, area, color);
                else
                    painter.Draw(sprite, area, color);
            }
            along -= length;
        }
    }
}
