namespace OrbitShore.Game;

/// <summary>The gifts that customer support has sent to a player.</summary>
public sealed class PackageDataUserCSReward : PacketDataBase
{
    public PackageDataUserCSRewardData[] user_notice = [];
}

/// <summary>One gift and its message.</summary>
public sealed class PackageDataUserCSRewardData : PacketDataBase
{
    public int nid;
    public int uid;
    public string message = "";
    public int item_idx;
    public int item_count;
    public int is_read;
}
