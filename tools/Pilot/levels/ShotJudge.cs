/*
 * Scores a shot by simulating what it would clear, without touching the board. OfColor, OfBomb and
 * OfComet each work out which cells are hit and pass them to OfStriking, which follows chain
 * reactions, asks Held what still hangs and counts the rest as dropped. Only a coloured ball that
 * strikes nothing is scored by its surroundings instead.
 */
namespace OrbitShore.Pilot;

/// <summary>Guesses what one shot is worth, in bubbles, from what can be seen on the board. It changes nothing.</summary>
sealed class ShotJudge(GameBoard board)
{
    const int SmallestMatch = 3;
    const float Dropped = 1.15f, Cracked = 0.8f, Obstacle = 0.3f, Win = 60;

    /// <summary>A miss beside its own colour prepares a match; beside other colours it is in the way.</summary>
    const float Preparing = 0.9f, Covering = 0.12f;

    /// <summary>
    /// Taken once at construction, whereas At reads the live board, so a judge is good only until
    /// the board changes. LevelPlayer makes a new one each turn.
    /// </summary>
    readonly List<(BubblePos Pos, InGameBubble Content)> occupied = [.. board.bubbles.Occupied()];

    public float OfColor(BubbleColor color, BubblePos cell)
    {
        var match = board.GetChainBubblePosList(cell, new Bubble(color));
        // Neighbours that a mere hit clears count even if the colours do not match.
        var struck = cell.GetNearPosList().Where(near => At(near)?.CanClearByShooting() == true).ToList();
        if (match.Count >= SmallestMatch)
            struck.AddRange(match.Select(result => result.pos));
        if (struck.Count > 0)
            return OfStriking(struck);

        // Being 0, this still beats a miss whose covering penalty outweighs what it prepares.
        if (cell.GetNearPosList().Exists(near => At(near) is Bubble_Blackhole))
            return 0;
        var covered = cell.GetNearPosList().Count(near => At(near)?.IsClearConditionBubble() == true);
        // One is taken off for the ball itself. A chain of 2 beside one target in row 5 scores 0.9
        // - 0.12 - 0.05 = 0.73. The row term favours landing nearer to row 0.
        return (match.Count - 1) * Preparing - Covering * covered - 0.01f * cell.y;
    }

    public float OfBomb(BubblePos cell) => OfStriking(Blast(cell));

    /// <param name="from">In the world, like <paramref name="to"/>.</param>
    public float OfComet(Vector2 from, Vector2 to)
    {
        var (reach, direction) = (1.6f * board.GetBubbleWorldRadius(), (to - from).Normalized());
        return OfStriking(occupied.Select(cell => cell.Pos).Where(pos =>
        {
            var offset = board.GetBubbleWorldPos(pos) - from;
            // With a unit direction, the cross product is the bubble's distance from the line of
            // flight.
            return MathF.Abs(offset.X * direction.Y - offset.Y * direction.X) < reach && board.IsBubbleShowing(pos);
        }));
    }

    float OfStriking(IEnumerable<BubblePos> cells)
    {
        HashSet<BubblePos> struck = [], gone = [];
        var worth = 0f;
        for (var pending = new Queue<BubblePos>(cells); pending.TryDequeue(out var pos);)
        {
            // A cell counts once, so two bombs within each other's blast cannot loop. A diamond
            // withstands the hit but can still drop.
            if (!struck.Add(pos) || At(pos) is not { } bubble || bubble is Bubble_Diamond)
                continue;
            // The first hit only cracks these. They stay out of gone and so go on holding up their
            // neighbours.
            if (bubble is Bubble_Chain { isChainClear: false } or Bubble_WaterDrop { isWaterDropClear: false })
            {
                worth += Cracked;
                continue;
            }
            gone.Add(pos);
            worth += Worth(bubble);
            foreach (var next in bubble switch { Bubble_Bomb => Blast(pos), Bubble_Thunder => Row(pos), _ => [] })
                pending.Enqueue(next);
        }

        var held = Held(gone);
        worth += Dropped * occupied.Where(cell => !gone.Contains(cell.Pos) && !held.Contains(cell.Pos))
            .Sum(cell => Worth(cell.Content.bubble));
        // Three targets cleared and two obstacles dropped give 3 + 1.15 * 0.6 = 3.69, plus 60 if
        // no target is left hanging.
        return held.Any(pos => At(pos)!.IsClearConditionBubble()) ? worth : worth + Win;
    }

    /// <summary>
    /// Floods from row 0 and from clouds through the remaining bubbles; what it does not reach has
    /// lost its support.
    /// </summary>
    HashSet<BubblePos> Held(HashSet<BubblePos> gone)
    {
        HashSet<BubblePos> held = [];
        var pending = new Stack<BubblePos>(
            from cell in occupied where cell.Pos.y == 0 || cell.Content.bubble is Bubble_Cloud select cell.Pos);
        while (pending.TryPop(out var pos))
        {
            if (At(pos) is null || gone.Contains(pos) || !held.Add(pos))
                continue;
            foreach (var next in pos.GetNearPosList())
                pending.Push(next);
        }
        return held;
    }

    Bubble? At(BubblePos pos) => board.GetBubble(pos)?.bubble;

    static float Worth(Bubble bubble) => bubble.IsClearConditionBubble() ? 1 : Obstacle;

    static IEnumerable<BubblePos> Blast(BubblePos centre) =>
        ClearResult.Spread(centre, (from, _) => from.depth < Bubble_Bomb.bombAreaSize).Select(result => result.pos);

    /// <summary>
    /// Cells without a bubble are included, and OfStriking skips them.
    /// </summary>
    IEnumerable<BubblePos> Row(BubblePos through) => Enumerable.Range(0, board.boardWidth).Select(x => through with { x = x });
}
