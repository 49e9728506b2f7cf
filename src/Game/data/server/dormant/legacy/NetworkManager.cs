using System.Globalization;

namespace OrbitShore.Game;

/// <summary>The client of the older server, which takes forms or JSON and may answer in gzip.</summary>
public sealed class NetworkManager : MonoSingleton<NetworkManager>
{
    const float ClientTimeoutSeconds = 60;

    public enum URLList { Dev, Release }

    public readonly string[] strURLLists = [GameConfigValue.GameServerURL, GameConfigValue.GameServerURL];
    public URLList ConnectURL;
    public string URL = "";
    public string MapToolURL = GameConfigValue.MapPrivateURL;
    public bool EncryptOn;
    public bool IsCustomizeTimeOut;
    public float CustomizeTimeOut = 30;
    public bool IsConnecting;
    public WebCommandBase? lastCmd;

    /// <summary>The player's data has changed since the server last saw it.</summary>
    public bool syncToServer;

    string packetKey = "";

    public string PacketKey { get => packetKey; set => packetKey = value; }

    public string GetPacketKey() => EncryptOn ? packetKey : "";

    public void SyncUserDataToServer() => syncToServer = true;

    public void StartNetwork(WebCommandBase cmd)
    {
        IsConnecting = true;
        PushWebCommand(cmd);
    }

    /// <summary>While offline the command is dropped, along with those in flight, and nobody is called back.</summary>
    public void PushWebCommand(WebCommandBase cmd)
    {
        if (IRVManager.Instance.CurrentNetStatus == ReachabilityStatus.Offline)
        {
            StopNetwork("", cmd, showErrorPopup: false);
            return;
        }
        cmd.Pack();
        POST(cmd);
    }

    public void StopNetwork(string errMsg, WebCommandBase? cmd, bool showErrorPopup)
    {
        IsConnecting = false;
        StopRoutines();
    }

    public void POST(WebCommandBase cmd) => Run(WaitForRequest(cmd));

    protected override void OnCreate()
    {
        base.OnCreate();
        URL = strURLLists[(int)ConnectURL];
    }

    static IEnumerable<Wait> WaitForRequest(WebCommandBase cmd)
    {
        using var request = cmd.requestBodyJson
            ? WebCall.PostJson(cmd.URL, cmd.RequestString, ClientTimeoutSeconds, RestApi.MaxAnswerBytes)
            : WebCall.PostForm(cmd.URL, FormFields(cmd.RequestString), ClientTimeoutSeconds, RestApi.MaxAnswerBytes);
        yield return request.Finished;

        if (request.Succeeded && cmd.IsRetComressed)
            cmd.SetResponseByteData(request.Bytes);
        else if (request.Succeeded)
            cmd.SetResponseStringData(request.Text);
        cmd.Complete();
    }

    static IEnumerable<KeyValuePair<string, string>> FormFields(string json) => Utils.JsonToDict(json)
        .Where(entry => entry.Value is not null)
        .Select(entry => KeyValuePair.Create(entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!));
}
