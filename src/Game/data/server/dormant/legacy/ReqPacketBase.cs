using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The base of the older server's requests.</summary>
public class ReqPacketBase : PacketBase
{
    public string platform = NetCommonData.GetStoreMarket();
    public string device_id = PlayerDataManager.GetDeviceID();
    public string user_version = GlobalSetting.ConfigData.AppVersionNumber.ToString(CultureInfo.InvariantCulture);
    public string? onesingal_player_id;
    public string? access_token;

    /// <summary>1 asks for a compressed answer.</summary>
    public int zip;
}

/// <summary>Asks the older server for tables, or for their versions.</summary>
public sealed class ReqPacketLoadGameTable : ReqPacketBase
{
    /// <summary>Table names, separated by commas.</summary>
    public string data = "";
}

/// <summary>Tells the older server that the player is back.</summary>
public sealed class ReqPacketResume : ReqPacketBase
{
    public int uid;
}
