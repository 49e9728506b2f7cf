namespace OrbitShore.Game;

/// <summary>Remembers which version of the game the player began with.</summary>
public sealed class LobbyManager : MonoSingleton<LobbyManager>
{
    public const string KeyFirstInstalledVersion = "FirstInstalledVersion";

    protected override void OnStart()
    {
        if (!Settings.Plain.Has(KeyFirstInstalledVersion))
            Settings.Plain.Set(KeyFirstInstalledVersion, GlobalSetting.ConfigData.AppVersion);
    }
}
