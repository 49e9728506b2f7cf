using System.Text;

namespace OrbitShore.Game;

/// <summary>Posts a report for each logged exception, once a scene carries it and the settings name a crash server.</summary>
public sealed class LogReporterToParse : Component
{
    const string ClassPath = "/1/classes/CrashReport";
    const float TimeoutSeconds = 30;

    static readonly RunStatic<LogReporterToParse?> s_instance = new();

    readonly LogJson logJson = new();
    readonly string parseAPIKey = GameConfigValue.CrashReportAPIKey, parseAppID = GameConfigValue.CrashReportAppID;
    readonly string postURL = GameConfigValue.CrashReportURL is { Length: > 0 } server ? server.TrimEnd('/') + ClassPath : "";
    (string Name, string Value)[] headers = [];

    public static LogReporterToParse instance
    {
        get
        {
            if (!s_instance.Value.Exists())
                App.Current.Root.Holding(new LogReporterToParse().Named("LogReport"));
            return s_instance.Value!;
        }
    }

    public void SetUserInfo(string UID, string userName) => (logJson.UID, logJson.UserName) = (UID, userName);

    public void SetUserInfo_Guest(string GXID) => logJson.GXID = GXID;

    public void CreateObject() { }

    public void SomethingReallyBadHappened() { }

    public void CaptureLog(string condition, string? stacktrace, LogKind type)
    {
        if (type != LogKind.Exception || postURL.Length == 0)
            return;
        logJson.ExceptionLog = $"Exception {condition}\n{stacktrace}";
        Run(SendDebugToServer());
    }

    /// <summary>A failed upload is dropped without a word, so that reporting can never feed itself.</summary>
    public IEnumerable<Wait> SendDebugToServer()
    {
        var ascii = Encoding.ASCII.GetString(Encoding.ASCII.GetBytes(Json.Write(logJson)));
        using var upload = WebCall.PostJson(postURL, ascii, TimeoutSeconds, maxBytes: 64 << 10, headers);
        yield return upload.Finished;
    }

    protected override void OnCreate()
    {
        s_instance.Value = this;
        Log.Written += OnLog;
        Node.Add(new DontDestoryObject());
        headers = [("X-Parse-Application-Id", parseAppID), ("X-Parse-REST-API-Key", parseAPIKey)];
        logJson.AppName = GameConfigValue.ProductName;
        logJson.AppVersion = GlobalSetting.ConfigData.AppVersion;
        logJson.Device = $"{Device.Model}:{Device.Name}";
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        logJson.OS = Device.OperatingSystem;
    }

    protected override void OnDestroy() => Log.Written -= OnLog;

    void OnLog(LogEntry entry) => CaptureLog(entry.Message, entry.Exception?.StackTrace, entry.Kind);
}
