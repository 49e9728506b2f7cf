using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>An exchange with the older server whose answer is a <typeparamref name="T"/>.</summary>
public sealed class WebCommand<T> : WebCommandBase where T : ResPacketBase
{
    /// <param name="response">Null when the exchange failed or its answer could not be read.</param>
    public delegate void NetReqCompleteHandler(T? response);

    public NetReqCompleteHandler? OnComplete;
    public ReqPacketBase req;
    public ResPacketBase? res;
    public string SubUrl;

    WebCommand(string url, string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback, bool tryRetry)
    {
        (SubUrl, OnComplete, this.req, IsRetry) = (subUrl, callback, req, tryRetry);
        MakeParam(url);
        AES128(Network.GetPacketKey());
    }

    static NetworkManager Network => NetworkManager.Instance;

    public static WebCommand<T> MakeCommand(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback, bool tryRetry = false) =>
        new(Network.URL + subUrl, subUrl, req, callback, tryRetry) { requestBodyJson = true };

    public static WebCommand<T> MakeForm(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback,
        bool testMapTool = false, bool tryRetry = false, bool ignoreNetworkOrder = false) =>
        new((testMapTool ? Network.MapToolURL : Network.URL) + subUrl, subUrl, req, callback, tryRetry)
        {
            IsRetComressed = req.zip == 1,
            IgnoreNetworkOrder = ignoreNetworkOrder,
        };

    public static WebCommand<T> MakeFormForMapTool(
        string subUrl, ReqPacketBase req, NetReqCompleteHandler? callback, bool tryRetry = false) =>
        new($"{Network.MapToolURL}{subUrl}?is_mobile=m", subUrl, req, callback, tryRetry);

    /// <summary>The text's UTF-16 code units, two bytes each.</summary>
    public static byte[] GetBytes(string text) => MemoryMarshal.AsBytes(text.AsSpan()).ToArray();

    public override void Pack()
    {
        reqBase = req;
        try
        {
            RequestString = Json.Write(req);
        }
        catch (Exception fault) when (fault is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"The request for {SubUrl} can't be written: {fault.Message}");
        }
    }

    public override void UnPack(bool compressed)
    {
        if (compressed ? ResponseByteData is null or [] : string.IsNullOrEmpty(ResponseStringData))
            return;
        try
        {
            var text = compressed ? ResponseStringData = Unzip(ResponseByteData!) : ResponseStringData!;
            res = Json.Read<T>(text);
            res.originalJson = text;
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            res = null;
        }
    }

    public override void Complete()
    {
        if (OnComplete?.Target is not IHasNode { Node.IsDestroyed: true })
            OnComplete?.Invoke(res as T);
    }

    static string Unzip(byte[] bytes)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
