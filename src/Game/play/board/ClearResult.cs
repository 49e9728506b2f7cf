namespace OrbitShore.Game;

/// <summary>A cell that is about to be cleared, and how many steps it lies from where the clear began.</summary>
public sealed record ClearResult(int depth, BubblePos pos) : IComparable<ClearResult>
{
    public int CompareTo(ClearResult? other) => other is null ? 1 : depth.CompareTo(other.depth);

    /// <summary>Spreads outward from a cell and lists what it reaches, nearest first, each at its smallest depth.</summary>
    /// <param name="canStep">Whether the spread passes from a cell already reached on to one of its neighbours.</param>
    public static List<ClearResult> Spread(BubblePos start, Func<ClearResult, BubblePos, bool> canStep)
    {
        List<ClearResult> reached = [new(0, start)];
        HashSet<BubblePos> seen = [start];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var next in reached[i].pos.GetNearPosList())
            {
                if (!seen.Contains(next) && canStep(reached[i], next) && seen.Add(next))
                    reached.Add(new(reached[i].depth + 1, next));
            }
        }
        return reached;
    }
}
