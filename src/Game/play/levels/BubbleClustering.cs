namespace OrbitShore.Game;

/// <summary>Colours the cells that a level leaves to chance, in patches that differ from what they touch.</summary>
public sealed partial class BubbleClustering
{
    /// <summary>Centres that are rounded to cells can swing to and fro for ever.</summary>
    const int MaxPasses = 50;

    readonly List<List<Bubble?>> rows;
    readonly List<ClusterPoint> points;
    readonly List<ClusterCenter> centers;
    readonly List<List<ClusterResult?>> results = [];

    BubbleClustering(List<List<Bubble?>> rows, List<ClusterPoint> points, int width, int height, int clusterCount)
    {
        (this.rows, this.points) = (rows, points);
        centers = [.. Enumerable.Range(0, clusterCount).Select(_ => new ClusterCenter(Dice.Pick(points).pos))];
        results.Resize(width, height);
        foreach (var point in points)
            results[point.pos.y][point.pos.x] = new();
    }

    /// <summary>Gives every random cell a play colour. Colours without weight are removed from the weights.</summary>
    public static void ClusterBoard(
        List<List<Bubble?>> rows, OrderedDictionary<BubbleColor, int> clusterProportion, int width, int height, int clusterCount)
    {
        List<ClusterPoint> points =
            [.. rows.Occupied().Where(cell => cell.Content.color == BubbleColor.Random)
                .Select(cell => new ClusterPoint(cell.Pos))];
        if (points.Count == 0)
            return;

        // A mistyped count from a level row must not build millions of centres; more than one a cell adds nothing.
        var clustering = new BubbleClustering(rows, points, width, height, Math.Clamp(clusterCount, 1, points.Count));
        clustering.ClusteringRecursion(MaxPasses);
        clustering.BoardColoring(clusterProportion);
    }

    void ClusteringRecursion(int passesLeft)
    {
        points.ForEach(JoinNearestCenter);
        if (GetNewClusterCenter() && passesLeft > 1)
            ClusteringRecursion(passesLeft - 1);
    }

    void JoinNearestCenter(ClusterPoint point)
    {
        var before = point.clusterIndex;
        point.depth = int.MaxValue;
        for (var i = 0; i < centers.Count; i++)
        {
            if (centers[i].point.GetDistance(point.pos) is var distance && distance < point.depth)
                (point.depth, point.clusterIndex) = (distance, i);
        }
        if (point.clusterIndex == before)
            return;

        centers.ElementAtOrDefault(before)?.RemoveChild(point.pos);
        centers[point.clusterIndex].AddChild(point.pos);
        results.Cell(point.pos)!.clusterIndex = point.clusterIndex;
    }

    /// <summary>Moves every centre into the middle of its members; false once none of them moves.</summary>
    bool GetNewClusterCenter() => centers.Aggregate(false, (moved, center) => center.ChangeNewPos() || moved);

    void BoardColoring(OrderedDictionary<BubbleColor, int> weights)
    {
        foreach (var color in BubbleColors.Play.Where(color => weights.GetValueOrDefault(color) == 0))
            weights.Remove(color);

        GetExcludeColor();
        foreach (var center in centers)
            center.color = BubbleColors.Draw(weights.Where(entry => center.Allows(entry.Key)))
                ?? BubbleColors.Draw(weights) ?? BubbleColor.Red;

        foreach (var point in points.OrderBy(point => point.clusterIndex))
        {
            var result = results.Cell(point.pos)!;
            rows.Cell(point.pos)!.color = result.isConnected ? centers[result.clusterIndex].color : BorrowColor(point.pos);
        }
    }

    /// <summary>Finds out what each cluster touches.</summary>
    void GetExcludeColor()
    {
        foreach (var point in points)
        {
            foreach (var neighbour in point.pos.GetNearPosList())
                SetClusterConnectInfo(results.Cell(point.pos)!, neighbour);
        }
    }

    void SetClusterConnectInfo(ClusterResult cell, BubblePos neighbour)
    {
        var (center, other) = (centers[cell.clusterIndex], results.Cell(neighbour));
        if (other?.clusterIndex == cell.clusterIndex)
            cell.isConnected = true;
        else if (other is not null)
            center.AddConnectedCenterList(centers[other.clusterIndex]);
        else if (rows.Cell(neighbour) is { } bubble && bubble.color.IsPlayColor())
            center.AddConnectedColorList(bubble.color);
    }

    /// <summary>A cell that touches none of its own cluster takes a neighbour's colour, so that it doesn't stand alone.</summary>
    BubbleColor BorrowColor(BubblePos pos)
    {
        foreach (var neighbour in pos.GetNearPosList())
        {
            var color = rows.Cell(neighbour)?.color ?? BubbleColor.Null;
            if (results.Cell(neighbour) is { } result)
                (result.isConnected, color) = (true, centers[result.clusterIndex].color);
            if (color.IsPlayColor())
                return color;
        }
        return Dice.Pick(BubbleColors.Play);
    }
}
