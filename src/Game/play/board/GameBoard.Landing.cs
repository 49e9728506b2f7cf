namespace OrbitShore.Game;

public partial class GameBoard
{
    const int SmallestMatch = 3;
    const float MatchDelay = 0.05f;

    /// <summary>
    /// Where a shot that stops at a point comes to rest: the point's cell, or else the nearest one that can take it.
    /// </summary>
    public BubblePos GetLandingPos(Vector2 worldPos)
    {
        var pos = GetNearestBubblePosByWorldPos(worldPos);
        return CanLand(pos) ? pos : Enumerable.Range(0, (boardHeight + 1) * boardWidth)
            .Select(index => new BubblePos(index % boardWidth, index / boardWidth))
            .Where(CanLand)
            .MinBy(cell => Vector2.DistanceSquared(GetBubbleWorldPos(cell), worldPos));
    }

    /// <summary>Puts a shot that stopped at a point on the board, and returns the centre of the cell it took.</summary>
    public Vector2 CreateNewBubble(Vector2 worldPos, Bubble bubble)
    {
        var pos = GetLandingPos(worldPos);
        AddLine(pos);
        GenerateBubble(pos, bubble);
        GetBubble(pos)?.SettleFrom(RT.ToLocal(worldPos));
        return GetBubbleWorldPos(pos);
    }

    /// <summary>Decides whether the shot that landed at a point is a hit or a miss, and sets off what follows.</summary>
    public void ClearChainBubbles(Vector2 worldPos)
    {
        var pos = GetNearestBubblePosByWorldPos(worldPos);
        var matched = GetBubble(pos) is { } landed && Match(pos, landed.bubble);
        var setOff = SetOffAround(pos);
        if (matched || setOff)
        {
            GameManager.Instance.AddCombo();
            return;
        }

        MoveBoard(0.2f, Ease.OutQuad);
        GameManager.Instance.ResetCombo();
        if (GetBubble(pos) is { } missed)
            GameManager.Instance.PlayClearFailEvent(pos, missed);
    }

    public void PlayRebound(Vector2 worldPos)
    {
        foreach (var neighbour in GetNearestBubblePosByWorldPos(worldPos).GetNearPosList())
            GetBubble(neighbour)?.Rebound(RT.ToLocal(worldPos));
    }

    /// <summary>The cells that match a bubble landed in a cell, that cell included. It changes nothing.</summary>
    public List<ClearResult> GetChainBubblePosList(BubblePos pos, Bubble originBubble) =>
        !originBubble.CanChainBubble(originBubble, null, 0)
        ? []
        : ClearResult.Spread(pos, (from, next) =>
            GetBubble(next)?.bubble.CanChainBubble(originBubble, GetBubble(from.pos)?.bubble, from.depth + 1) == true);

    bool CanLand(BubblePos pos) =>
        pos.x >= 0 && pos.x < boardWidth && !IsBubbleFilledPos(pos)
            && (pos.y == 0 || pos.GetNearPosList().Exists(IsBubbleFilledPos));

    /// <summary>A rainbow ball tries each colour in turn, so that one colour's group doesn't lead on into another's.</summary>
    bool Match(BubblePos pos, Bubble landed)
    {
        if (landed.color != BubbleColor.All)
            return CalculationChainAndClear(pos, landed);

        var matched = false;
        foreach (var color in BubbleColors.Play)
        {
            landed.color = color;
            matched |= CalculationChainAndClear(pos, landed);
        }
        landed.color = BubbleColor.All;
        return matched;
    }

    bool CalculationChainAndClear(BubblePos pos, Bubble startBubble)
    {
        var match = GetChainBubblePosList(pos, startBubble);
        if (match.Count < SmallestMatch)
        {
            if (startBubble.IsPlain)
                SoundSFX.Play(SFXIndex.QV_in_bubble_stick);
            return false;
        }

        SoundSFX.Play(SFXIndex.QV_in_bubble_stick_pang);
        ClearBubbleList(match, MatchDelay, GameSettings.bubblePopDelay);
        return true;
    }

    bool SetOffAround(BubblePos pos)
    {
        var any = false;
        foreach (var cell in pos.GetNearPosList().Append(pos))
        {
            if (GetBubble(cell) is not { } view || !view.bubble.CanClearByShooting())
                continue;
            view.ClearBubble();
            any = true;
        }
        return any;
    }
}
