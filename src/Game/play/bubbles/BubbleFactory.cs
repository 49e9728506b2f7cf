namespace OrbitShore.Game;

/// <summary>Mixes the editor's paint.</summary>
public static class BubbleFactory
{
    /// <summary>
    /// A bubble of the given one's kind, or a plain one, in these colours. A coloured kind without a colour erases.
    /// </summary>
    public static Bubble? GetObstacleBubble(Bubble? bubble, BubbleColor color, BubbleColor additionalColor)
    {
        var result = bubble?.Clone() ?? new Bubble(color, additionalColor);
        if (!result.IsColoredBubble())
            return result;
        (result.color, result.additionalColor) = (color, additionalColor);
        return color == BubbleColor.Null ? null : result;
    }
}
