namespace OrbitShore.Game;

public sealed partial class BubbleClustering
{
    /// <summary>The step by which a walk over the board reaches a cell.</summary>
    public enum SearchDir { First, UpLeft, UpRight, Left, Right, DownLeft, DownRight }
}
