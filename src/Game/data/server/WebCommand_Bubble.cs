/*
 * Pairs a request with the typed handler for its answer. A maker joins a server address to subUrl,
 * and the command is then handed to NetworkManager_Bubble to be posted. When the exchange
 * succeeds, RestApi calls DoCallback, which reads the JSON and passes the result to OnComplete. An
 * unreadable answer goes to OnFailed instead.
 */
using System.Text.Json;

namespace OrbitShore.Game;

/// <summary>An exchange whose answer is a <typeparamref name="T"/>. The makers post JSON, in spite of their names.</summary>
public sealed class WebCommand_Bubble<T> : WebCommandBase_Bubble where T : ResPacketBase_Bubble
{
    /// <param name="response">Null when the server answered with an empty body.</param>
    public delegate void NetReqCompleteHandler(T? response);

    public NetReqCompleteHandler? OnComplete;
    public ReqPacketBase_Bubble req;
    public ResPacketBase_Bubble? res;
    public string subUrl;

    /// <summary>The key under which the whole answer is read, or "" to read it as it comes.</summary>
    public string packetShell;

    WebCommand_Bubble(string subUrl, ReqPacketBase_Bubble req, NetReqCompleteHandler? callback, string packetShell) =>
        (this.subUrl, this.req, OnComplete, this.packetShell) = (subUrl, req, callback, packetShell);

    static NetworkManager_Bubble Network => NetworkManager_Bubble.Instance;

    public static WebCommand_Bubble<T> MakeForm(
        string subUrl, ReqPacketBase_Bubble req, NetReqCompleteHandler? callback, string packetShell = "") =>
        new WebCommand_Bubble<T>(subUrl, req, callback, packetShell).MakeParam(Network.URL + subUrl);

    /// <summary>
    /// Uses the release server whatever ConnectURL says.
    /// </summary>
    public static WebCommand_Bubble<T> MakeForm_Live(
        string subUrl, ReqPacketBase_Bubble req, NetReqCompleteHandler? callback, string packetShell = "") =>
        new WebCommand_Bubble<T>(subUrl, req, callback, packetShell).MakeParam(Network.ReleaseURL + subUrl);

    public static WebCommand_Bubble<T> MakeForm_MapTool(
        string subUrl, ReqPacketBase_Bubble req, NetReqCompleteHandler? callback, string packetShell = "") =>
        new WebCommand_Bubble<T>(subUrl, req, callback, packetShell).MakeParam(Network.mapToolURL + subUrl);

    public WebCommand_Bubble<T> MakeParam(string url)
    {
        URL = url;
        return this;
    }

    public override void DoCallback(string jsonData)
    {
        // Gives a bare answer a named root: with the shell "list", [1,2] becomes {"list":[1,2]},
        // which can be read into a field of T.
        if (packetShell != "")
            jsonData = $"{{\"{packetShell}\":{jsonData}}}";

        T? response;
        try
        {
            // A blank text would make the parser throw, so it is turned into null here and still
            // reaches OnComplete.
            response = string.IsNullOrWhiteSpace(jsonData) ? null : Json.Read<T>(jsonData);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The answer to {subUrl} is unreadable: {fault.Message}");
            OnFailed?.Invoke();
            // Leaving here keeps OnComplete from running after OnFailed.
            return;
        }
        // Called outside the try, so a JsonException thrown by the handler itself is not taken for
        // an unreadable answer.
        OnComplete?.Invoke(response);
    }

    public override ReqPacketBase_Bubble GetReqPacketBase_Bubble() => req;
}
