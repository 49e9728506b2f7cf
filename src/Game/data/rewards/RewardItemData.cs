namespace OrbitShore.Game;

/// <summary>One line of the reward popup.</summary>
public sealed class RewardItemData(ServerItemIndex itemIndex, int value)
{
    public ServerItemIndex item_index = itemIndex;
    public int value = value;

    public RewardItemData() : this(ServerItemIndex.None, 0) { }
}
