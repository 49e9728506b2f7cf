/*
 * Picks the server address by ConnectURL, holds the token, and runs the exchanges that RestApi
 * builds.
 */
namespace OrbitShore.Game;

/// <summary>Knows the servers' addresses and owns the exchanges in flight.</summary>
public sealed class NetworkManager_Bubble : MonoSingleton<NetworkManager_Bubble>
{
    public enum URLList { Dev, Release }

    public URLList ConnectURL;
    /// <summary>
    /// The order must match URLList, whose value is used as the index.
    /// </summary>
    public readonly string[] strURLLists = [GameConfigValue.DevServerURL, GameConfigValue.ReleaseServerURL];

    readonly RestApi api = new();
    string token = "";

    public string URL => strURLLists[(int)ConnectURL];

    public string ReleaseURL => strURLLists[(int)URLList.Release];

    public string mapToolURL => ReleaseURL;

    public void PostWithoutToken(WebCommandBase_Bubble cmd) => Run(api.Post(cmd));

    /// <summary>
    /// The token is put into the header now, so a later SetToken does not affect this exchange.
    /// </summary>
    public void PostWithToken(WebCommandBase_Bubble cmd) => Run(api.PostWithToken(cmd, token));

    public void SetToken(string token) => this.token = token;
}
