namespace OrbitShore.Engine;

public enum ReachabilityStatus
{
    Offline,

    /// <summary>The first probe has not ended yet.</summary>
    PendingVerification,
    Error,

    /// <summary>Something answers, but not what was expected: a captive portal, say.</summary>
    Mismatch,
    NetVerified,
}

/// <summary>Keeps asking an address for a known text, to tell whether the network really leads there.</summary>
public sealed class ReachabilityVerifier(string url, string expectedText) : Component
{
    const float TimeoutSeconds = 5;
    const float SecondsBetweenChecks = 15;
    const float SecondsBetweenRetries = 3;

    /// <summary>Enough for a captive portal's page, which is then told from an error.</summary>
    const int MaxAnswerBytes = 64 << 10;

    public event Action<ReachabilityStatus>? StatusChanged;

    public ReachabilityStatus Status { get; private set; } = ReachabilityStatus.PendingVerification;

    public string LastError { get; private set; } = "";

    protected internal override void OnStart() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            using (var probe = WebCall.Get(url, TimeoutSeconds, MaxAnswerBytes))
            {
                yield return probe.Finished;
                Judge(probe);
            }
            var isVerified = Status == ReachabilityStatus.NetVerified;
            yield return Wait.UnscaledSeconds(isVerified ? SecondsBetweenChecks : SecondsBetweenRetries);
        }
    }

    void Judge(WebCall probe)
    {
        if (!probe.Succeeded)
            LastError = probe.Error;

        var status = probe.State switch
        {
            WebCallState.Succeeded when probe.Text.Trim() == expectedText => ReachabilityStatus.NetVerified,
            WebCallState.Succeeded => ReachabilityStatus.Mismatch,
            WebCallState.Unreachable => ReachabilityStatus.Offline,
            _ => ReachabilityStatus.Error,
        };
        if (status == Status)
            return;

        Status = status;
        StatusChanged?.Invoke(status);
    }
}
