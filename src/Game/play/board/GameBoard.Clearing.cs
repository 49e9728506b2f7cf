namespace OrbitShore.Game;

public partial class GameBoard
{
    /// <summary>How many waves of pops are running. A bomb inside a wave starts another.</summary>
    int chainCount;

    public bool IsBoardChaining() => chainCount > 0;

    /// <summary>Clears cells in a wave that takes <paramref name="clearPeriod"/> for each step of depth.</summary>
    public void ClearBubbleList(List<ClearResult> clearResultList, float delay, float clearPeriod) =>
        Run(ClearBubblesCoroutine(clearResultList, delay, clearPeriod));

    /// <summary>
    /// Drops what has come loose and slides after it, unless more is still to be cleared. The board also stands still
    /// under a comet, which would otherwise meet different bubbles at different frame rates.
    /// </summary>
    public void SettleWhenQuiet()
    {
        if (IsBoardChaining() || InGameCannonBall.IsCannonBallPiercing())
            return;
        DropBubbles();
        MoveBoard(0.5f, Ease.OutQuad);
    }

    public void DropBubbles()
    {
        var held = FindHeldCells();
        var loose = bubbles.Occupied().Where(cell => !held[cell.Pos.y, cell.Pos.x]).ToList();
        loose.ForEach(cell => cell.Content.DropBubble());
        if (loose.Count > 0)
            GameManager.Instance.OnDropBubble(loose.Count);
        RemoveClearedLine();
    }

    public void DropAllBubbles()
    {
        foreach (var (_, view) in bubbles.Occupied())
            view.DropBubble();
    }

    IEnumerable<Wait> ClearBubblesCoroutine(List<ClearResult> list, float delay, float clearPeriod)
    {
        chainCount++;
        yield return Wait.Seconds(delay);

        List<Routine> rings =
            [.. list.Order().GroupBy(cell => cell.depth).Select(ring => Run(ClearDelay(ring, clearPeriod * ring.Key)))];
        foreach (var ring in rings)
            yield return ring.Finished;

        chainCount--;
        if (clearPeriod > 0)
            SoundSFX.Play(SFXIndex.QV_in_bubble_pang_loop_end);
        SettleWhenQuiet();
    }

    IEnumerable<Wait> ClearDelay(IEnumerable<ClearResult> cells, float delay)
    {
        yield return Wait.Seconds(delay);
        foreach (var cell in cells)
            GetBubble(cell.pos)?.ClearBubble();
    }

    /// <summary>
    /// By row and column: whether a bubble hangs, through others, from the ceiling or from one that can't drop.
    /// </summary>
    bool[,] FindHeldCells()
    {
        var held = new bool[boardHeight, boardWidth];
        var pending = new Stack<BubblePos>(
            from cell in bubbles.Occupied() where cell.Pos.y == 0 || !cell.Content.bubble.CanDrop(cell.Pos) select cell.Pos);
        while (pending.TryPop(out var pos))
        {
            if (!IsBubbleFilledPos(pos) || held[pos.y, pos.x])
                continue;
            held[pos.y, pos.x] = true;
            foreach (var neighbour in pos.GetNearPosList())
                pending.Push(neighbour);
        }
        return held;
    }
}
