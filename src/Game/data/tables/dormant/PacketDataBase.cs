namespace OrbitShore.Game;

/// <summary>An answer of the older server, which reports its outcome as a word.</summary>
public class PacketDataBase
{
    public const string ResultSuccess = "success";

    public string error_code = "";

    public bool IsError() => error_code != ResultSuccess;
}
