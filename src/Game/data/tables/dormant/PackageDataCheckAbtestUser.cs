namespace OrbitShore.Game;

/// <summary>The older server's answer about a running A/B test.</summary>
public sealed class PackageDataCheckAbtestUser : PacketDataBase
{
    public PackageDataCheckAbtestUserItem? abtest_info;
}

/// <summary>A player's group in an A/B test.</summary>
public sealed class PackageDataCheckAbtestUserItem : PacketDataBase
{
    public int uid;
    public int abtest_on;
    public string abtest_name = "";
    public string abtest_type = "";
}
