/*
 * Owns a ReachabilityVerifier that checks the server's /ping address for the text "ok", passes on
 * its status and logs each change.
 */
namespace OrbitShore.Game;

/// <summary>The game's one view of whether its server can really be reached.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    ReachabilityVerifier verifier = null!;

    public ReachabilityStatus CurrentNetStatus => verifier.Status;

    public void CheckCurrentNetStatus() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The address is read once here, so changing ConnectURL later does not move the check.
        verifier = Node.Add(new ReachabilityVerifier(NetworkManager_Bubble.Instance.URL + "/ping", expectedText: "ok"));
        verifier.StatusChanged += LogStatus;
    }

    void LogStatus(ReachabilityStatus status)
    {
        Log.Info($"Network status: {status}");
        if (status == ReachabilityStatus.Error)
            Log.Info($"netStatusChanged() / error  = {verifier.LastError}");
    }
}
