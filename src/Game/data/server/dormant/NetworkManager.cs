namespace OrbitShore.Game;

/// <summary>The client of the older server.</summary>
public sealed partial class NetworkManager : MonoSingleton<NetworkManager>
{
    /// <summary>The player's data has changed since the server last saw it.</summary>
    public bool syncToServer;

    public void SyncUserDataToServer() => syncToServer = true;
}
