namespace OrbitShore.Game;

/// <summary>The colour of a bubble or a ball.</summary>
public enum BubbleColor
{
    /// <summary>No colour at all: an uncoloured kind, or no second colour.</summary>
    Null,

    /// <summary>A colourless bubble, which matches nothing and need not be cleared.</summary>
    None,

    /// <summary>Left to chance: coloured when the level starts.</summary>
    Random,
    Red,
    Orange,
    Yellow,
    Blue,
    Green,
    Purple,

    /// <summary>A rainbow, which matches every colour.</summary>
    All,
}

public static class BubbleColors
{
    /// <summary>The six play colours, in the order of every list that holds one value for each.</summary>
    public static IReadOnlyList<BubbleColor> Play { get; } =
        [BubbleColor.Red, BubbleColor.Orange, BubbleColor.Yellow, BubbleColor.Blue, BubbleColor.Green, BubbleColor.Purple];

    public static bool IsPlayColor(this BubbleColor color) => color is >= BubbleColor.Red and <= BubbleColor.Purple;

    /// <summary>This colour's entry among six, one for each play colour; null for any other colour.</summary>
    public static T? Choose<T>(this BubbleColor color, params ReadOnlySpan<T> entries) where T : class =>
        color.IsPlayColor() ? entries[color - BubbleColor.Red] : null;

    /// <summary>Draws a colour with a chance in proportion to its weight; null when nothing has any weight.</summary>
    public static BubbleColor? Draw(IEnumerable<KeyValuePair<BubbleColor, int>> weights)
    {
        var candidates = weights.Where(entry => entry.Value > 0).ToList();
        var roll = Dice.Range(0, (int)Math.Min(int.MaxValue, candidates.Sum(entry => (long)entry.Value)));
        foreach (var (color, weight) in candidates)
        {
            if ((roll -= weight) < 0)
                return color;
        }
        return null;
    }
}
