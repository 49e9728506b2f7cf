namespace OrbitShore.Game;

/// <summary>Rows of cells, the shape in which levels and boards keep their bubbles. An empty cell is null.</summary>
public static class Grid
{
    extension<T>(List<List<T?>> rows) where T : class
    {
        public bool Holds(BubblePos pos) => pos.y >= 0 && pos.y < rows.Count && pos.x >= 0 && pos.x < rows[pos.y].Count;

        /// <summary>What a cell holds; null off the board.</summary>
        public T? Cell(BubblePos pos) => rows.Holds(pos) ? rows[pos.y][pos.x] : null;

        /// <summary>The cells that hold something, row by row from the top.</summary>
        public IEnumerable<(BubblePos Pos, T Content)> Occupied()
        {
            for (var y = 0; y < rows.Count; y++)
            {
                for (var x = 0; x < rows[y].Count; x++)
                {
                    if (rows[y][x] is { } content)
                        yield return (new(x, y), content);
                }
            }
        }

        /// <summary>Grows and shrinks at the bottom and the right.</summary>
        /// <param name="vacate">Hears of each cell just before it is cut off.</param>
        public void Resize(int width, int height, Action<BubblePos>? vacate = null)
        {
            while (rows.Count < height)
                rows.Add([]);
            for (var y = rows.Count - 1; y >= Math.Max(0, height); y--)
            {
                for (var x = 0; x < rows[y].Count; x++)
                    vacate?.Invoke(new(x, y));
                rows.RemoveAt(y);
            }
            foreach (var (y, row) in rows.Index())
            {
                while (row.Count < width)
                    row.Add(null);
                for (var x = row.Count - 1; x >= Math.Max(0, width); x--)
                {
                    vacate?.Invoke(new(x, y));
                    row.RemoveAt(x);
                }
            }
        }
    }
}
