namespace OrbitShore.Game;

/// <summary>One crash report.</summary>
public sealed class LogJson
{
    public string AppName = "";
    public string AppVersion = "";

    /// <summary>The id of a guest player.</summary>
    public string GXID = "";

    public string Device = "";
    public string DeviceUniqueKey = "";
    public string ExceptionLog = "";
    public string OS = "";
    public string UID = "";
    public string UserName = "";
}
