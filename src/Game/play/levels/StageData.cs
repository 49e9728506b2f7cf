namespace OrbitShore.Game;

/// <summary>A level in memory: its numbers, its colour weights and its board.</summary>
public sealed class StageData
{
    public int gid;
    public int boardWidth = 11;
    public int boardHeight = 11;
    public int clusterCount = 1;
    public int cannonCount = 100;
    public bool isGiftBoxStage;
    public int[] starScore = [1000, 3000, 6000];

    /// <summary>Rows from the top, each from the left; an empty cell is null.</summary>
    public List<List<Bubble?>> bubbles = [];

    public List<BubbleColor> firstCannonColor = [];
    public OrderedDictionary<BubbleColor, int> cannonProportion = [];
    public OrderedDictionary<BubbleColor, int> clusterProportion = [];

    /// <summary>A blank level.</summary>
    public StageData(int gid = 1)
    {
        this.gid = gid;
        SetBubbleList();
        InitCannonProportion();
        InitClusterProportion();
    }

    /// <summary>A copy that shares nothing with the original.</summary>
    public StageData(StageData data)
    {
        (gid, boardWidth, boardHeight) = (data.gid, data.boardWidth, data.boardHeight);
        (clusterCount, cannonCount, isGiftBoxStage) = (data.clusterCount, data.cannonCount, data.isGiftBoxStage);
        starScore = [.. data.starScore];
        firstCannonColor = [.. data.firstCannonColor];
        cannonProportion = new(data.cannonProportion);
        clusterProportion = new(data.clusterProportion);
        bubbles = data.bubbles.ConvertAll(row => row.ConvertAll(bubble => bubble?.Clone()));
        SetBubbleList();
    }

    /// <exception cref="FormatException">The row is not a level.</exception>
    public StageData(SpecStageData packet) : this() => StageDataConverter.ConvertPacketToStageData(packet, this);

    /// <summary>Every cell that painting or shrinking writes. The editor's board view listens, to mirror the level.</summary>
    public event Action<Bubble?, BubblePos>? CellWritten;

    public void InitCannonProportion() => AddMissingWeights(cannonProportion, 100);

    public void InitClusterProportion() => AddMissingWeights(clusterProportion, 1);

    public void SetCannonProportion(BubbleColor color, int proportion)
    {
        if (cannonProportion.ContainsKey(color))
            cannonProportion[color] = proportion;
    }

    public void SetBoardSize(int width, int height)
    {
        (boardWidth, boardHeight) = (Math.Max(0, width), Math.Max(0, height));
        SetBubbleList();
    }

    /// <summary>Brings the board to its size, growing and shrinking at the bottom and the right.</summary>
    public void SetBubbleList() => bubbles.Resize(boardWidth, boardHeight, RemoveBubble);

    public bool IsValidPos(BubblePos pos) => bubbles.Holds(pos);

    public bool IsBubbleFilledPos(BubblePos pos) => bubbles.Cell(pos) is not null;

    public bool CanPutBubble(BubblePos pos, Bubble? bubble) => IsValidPos(pos) && ChildCells(bubble, pos).TrueForAll(IsValidPos);

    /// <summary>Paints a cell, or erases it with null.</summary>
    public bool SetBubble(BubblePos pos, Bubble? bubble)
    {
        if (!CanPutBubble(pos, bubble))
            return false;

        RemoveBubble(pos);
        ApplyBubble(pos, bubble);
        foreach (var child in ChildCells(bubble, pos))
        {
            RemoveBubble(child);
            ApplyBubble(child, new Bubble_Child(pos, BubbleColor.Null, BubbleColor.Null));
        }
        return true;
    }

    /// <summary>Empties a cell, and every other cell of the bubble that it belongs to.</summary>
    public void RemoveBubble(BubblePos pos)
    {
        if (bubbles.Cell(pos) is not { } occupant)
            return;

        var parent = occupant is Bubble_Child child ? child.parentBubblePos : pos;
        foreach (var cell in ChildCells(bubbles.Cell(parent), parent).Prepend(parent))
            ApplyBubble(cell, null);
    }

    public void ApplyBubble(BubblePos pos, Bubble? bubble)
    {
        if (!IsValidPos(pos))
            return;
        bubbles[pos.y][pos.x] = bubble;
        CellWritten?.Invoke(bubble, pos);
    }

    static List<BubblePos> ChildCells(Bubble? bubble, BubblePos pos) => bubble?.GetChildBubblePosList(pos) ?? [];

    static void AddMissingWeights(OrderedDictionary<BubbleColor, int> weights, int weight)
    {
        foreach (var color in BubbleColors.Play)
            weights.TryAdd(color, weight);
    }
}
