namespace OrbitShore.Game;

/// <summary>The base of the older server's responses.</summary>
public class ResPacketBase : PacketBase
{
    public int crypt_fail;
    public int network_result;
    public int order;

    /// <summary>The text that this response was read from.</summary>
    public string originalJson = "";
}

/// <summary>The older server's table versions; also the content of the local version file.</summary>
public sealed class ResPacketCheckTableVersion : ResPacketBase
{
    public PacketDataSpecDataVersion? data;
}

/// <summary>The tables asked of the older server.</summary>
public sealed class ResPacketLoadGameTable : ResPacketBase
{
    public PacketDataSpecDataList? data;
}

/// <summary>For a response that can tell a refusal from a result.</summary>
public interface IPacketBaseError
{
    bool IsError();
}
