namespace OrbitShore.Game;

/// <summary>A cell of the hexagonal board, counted from the top left. Odd rows lie half a cell to the right.</summary>
public record struct BubblePos(int x, int y)
{
    public readonly BubblePos upLeft => new(x - 1 + Shift, y - 1);
    public readonly BubblePos upRight => new(x + Shift, y - 1);
    public readonly BubblePos left => new(x - 1, y);
    public readonly BubblePos right => new(x + 1, y);
    public readonly BubblePos downLeft => new(x - 1 + Shift, y + 1);
    public readonly BubblePos downRight => new(x + Shift, y + 1);

    readonly int Shift => y & 1;

    /// <summary>The six neighbours, whether or not they lie on the board.</summary>
    public readonly List<BubblePos> GetNearPosList() => [upLeft, upRight, left, right, downLeft, downRight];

    public readonly bool IsNearPos(BubblePos pos) => GetNearPosList().Contains(pos);

    /// <summary>Columns plus rows apart, which is not the number of steps on the grid.</summary>
    public readonly int GetDistance(BubblePos pos) => Math.Abs(x - pos.x) + Math.Abs(y - pos.y);

    public readonly BubblePos GetRandomNearPos() => Dice.Pick(GetNearPosList());

    /// <summary>The ring of cells that are so many steps away, clockwise from its top left corner.</summary>
    public readonly List<BubblePos> GetCirclePoint(int radius)
    {
        if (radius == 0)
            return [this];

        var cell = this;
        for (var step = 0; step < radius; step++)
            cell = cell.upLeft;

        List<BubblePos> ring = [];
        for (var step = 0; step < 6 * radius; step++)
        {
            ring.Add(cell);
            cell = (step / radius) switch
            {
                0 => cell.right,
                1 => cell.downRight,
                2 => cell.downLeft,
                3 => cell.left,
                4 => cell.upLeft,
                _ => cell.upRight,
            };
        }
        return ring;
    }

    public override readonly string ToString() => $"{x},{y}";
}
