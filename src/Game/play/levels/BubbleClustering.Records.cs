/*
 * Holds the working records of the clustering: random cells, what is known of each on the board,
 * and the centres they gather round. A centre keeps running sums of its members' positions, so
 * that moving it costs no walk over them. It also collects the neighbouring colours and centres
 * that limit its own colour.
 */
namespace OrbitShore.Game;

public sealed partial class BubbleClustering
{
    /// <summary>A random cell, the centre it belongs to and its distance from that centre.</summary>
    sealed class ClusterPoint(BubblePos pos)
    {
        public readonly BubblePos pos = pos;
        public int depth = -1;
        /// <summary>
        /// The -1 stands for no cluster yet. JoinNearestCenter looks the old centre up by this
        /// index, finds none, and so removes nothing on the first pass.
        /// </summary>
        public int clusterIndex = -1;
    }

    sealed class ClusterResult
    {
        public int clusterIndex = -1;

        /// <summary>The cell touches another of its own cluster.</summary>
        public bool isConnected;
    }

    sealed class ClusterCenter(BubblePos start)
    {
        public BubblePos point = start;
        public BubbleColor color;

        readonly HashSet<BubblePos> childPos = [];
        readonly HashSet<BubbleColor> connectedColorList = [];
        readonly HashSet<ClusterCenter> connectedCenterList = [];
        int posSum_X, posSum_Y;

        public void AddChild(BubblePos pos)
        {
            // The sums change only when the set does, so a repeated add or remove can't put them
            // out of step with childPos.
            if (childPos.Add(pos))
                (posSum_X, posSum_Y) = (posSum_X + pos.x, posSum_Y + pos.y);
        }

        public void RemoveChild(BubblePos pos)
        {
            if (childPos.Remove(pos))
                (posSum_X, posSum_Y) = (posSum_X - pos.x, posSum_Y - pos.y);
        }

        /// <summary>Moves to the mean of its members, and tells whether that is another cell.</summary>
        public bool ChangeNewPos()
        {
            var before = point;
            // A centre without members stays put; a mean over zero cells would have no value.
            if (childPos.Count > 0)
                point = new(Mean(posSum_X), Mean(posSum_Y));
            return point != before;
        }

        public void AddConnectedCenterList(ClusterCenter center) => connectedCenterList.Add(center);

        public void AddConnectedColorList(BubbleColor neighbour) => connectedColorList.Add(neighbour);

        /// <summary>
        /// Centres get their colours one after another, so a neighbour bars its colour only once it
        /// has one; until then it holds the enum's zero value.
        /// </summary>
        public bool Allows(BubbleColor candidate) =>
            !connectedColorList.Contains(candidate) && connectedCenterList.All(center => center.color != candidate);

        /// <summary>
        /// Ties go to the even number: a sum of 5 over 2 cells gives 2, and 7 over 2 gives 4.
        /// </summary>
        int Mean(int sum) => (int)MathF.Round((float)sum / childPos.Count);
    }
}
