namespace OrbitShore.Game;

/// <summary>The older server's answer about the newest app version.</summary>
public sealed class PackageDataMobileVersionData : PacketDataBase
{
    public PackageDataMobileVersionDataItem? spec_mobile_version;
}

/// <summary>The newest version on a platform, and whether players must update to it.</summary>
public sealed class PackageDataMobileVersionDataItem : PacketDataBase
{
    public int seq;
    public string platform = "";
    public string max_version = "";
    public int force_update;
    public string title = "";
    public string message = "";
    public string link = "";
}
