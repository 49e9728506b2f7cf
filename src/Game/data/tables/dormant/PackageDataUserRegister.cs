namespace OrbitShore.Game;

/// <summary>The older server's record of a player.</summary>
public sealed class PackageDataUserRegister : PacketDataBase
{
    public PackageDataUserRegisterData? user_info;
    public PackageDataUserRegisterItemData[] user_item = [];
    public PackageDataUserRegisterPropData? user_prop;
}

/// <summary>A player's identity, balances and progress.</summary>
public sealed class PackageDataUserRegisterData : PacketDataBase
{
    public int uid;
    public string nickname = "";
    public string login_device_id = "";
    public int life;
    public int coin;
    public int star;
    public int gid;
    public int episode;
    public int pay_count;
    public int pay_total;
    public string user_version = "";
    public string onesignal_player_id = "";
    public string last_access_at = "";
    public string created = "";
}

/// <summary>How many of an item a player owns.</summary>
public sealed class PackageDataUserRegisterItemData : PacketDataBase
{
    public int item_type;
    public int count;
}

/// <summary>The objects that a player has built in an episode.</summary>
public sealed class PackageDataUserRegisterPropData : PacketDataBase
{
    public int episode;
    public string prop_list = "";
}
