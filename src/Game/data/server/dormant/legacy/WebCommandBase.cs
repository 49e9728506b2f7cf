namespace OrbitShore.Game;

/// <summary>One exchange with the older server, as <see cref="NetworkManager"/> sees it.</summary>
public class WebCommandBase
{
    public const float DefaultTimeout = 10;

    static readonly RunStatic<int> GenKey = new();
    static readonly Lock GenKeyLock = new();

    public string AES128Key = "";
    public int CommandKey = -1;
    public Dictionary<string, object?> dicFormTable = [];
    public bool IgnoreNetworkOfflineCheck, IgnoreNetworkOrder;
    public bool IsGameEndPacket, IsGameStartPacket, IsGameUseItemPacket;
    public bool IsRetComressed, IsRetry;
    public ReqPacketBase? reqBase;

    /// <summary>The request goes as a JSON body; otherwise as a form.</summary>
    public bool requestBodyJson;

    public string RequestString = "{}";
    public byte[]? ResponseByteData;
    public string? ResponseStringData;
    public float TimeOut;
    public string URL = "";

    public virtual void Pack() { }

    public virtual void UnPack(bool compressed) { }

    public virtual void Complete() { }

    public void MakeParam(string url)
    {
        (URL, TimeOut) = (url, DefaultTimeout);
        MakeKey();
    }

    public void MakeKey()
    {
        lock (GenKeyLock)
            CommandKey = ++GenKey.Value;
    }

    /// <summary>Only keeps the key: the older server speaks no cipher of its own.</summary>
    public void AES128(string key) => AES128Key = key;

    public void SetResponseStringData(string? text)
    {
        ResponseStringData = text;
        UnPack(IsRetComressed);
    }

    public void SetResponseByteData(byte[]? bytes)
    {
        ResponseByteData = bytes;
        UnPack(IsRetComressed);
    }
}
