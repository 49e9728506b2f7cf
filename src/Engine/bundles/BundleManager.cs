namespace OrbitShore.Engine;

/// <summary>Downloads bundles by a server's manifest and keeps them on disk, from where they also serve while offline.</summary>
/// <remarks>It has no frame hook: work moves on whenever it is asked about, and every wait for it ends.</remarks>
public sealed class BundleManager
{
    const float ManifestTimeout = 10, BundleTimeout = 60;

    /// <summary>Several times the largest episode, of about 4 MB, and room in the manifest for hundreds.</summary>
    const int MaxBundleBytes = 16 << 20, MaxManifestBytes = 64 << 10;

    readonly BundleCache cache = new(Files.Persistent["bundles"]);
    readonly Dictionary<string, Bundle> loaded = [];
    BundleManifest? manifest;
    WebCall? manifestCall;

    public string BaseAddress { get; set; } = "";

    /// <summary>It has a manifest: the server's, or failing that the one of an earlier run.</summary>
    public bool Initialized => !IsInitializing && manifest is not null;

    public bool IsInitializing
    {
        get
        {
            if (manifestCall is { IsDone: true } call)
                AdoptManifest(call);
            return manifestCall is not null;
        }
    }

    /// <summary>Starts to fetch the manifest, unless that is under way or done.</summary>
    public void Initialize()
    {
        if (!IsInitializing && manifest is null)
            manifestCall = WebCall.Get(AddressOf(BundleManifest.FileName), ManifestTimeout, MaxManifestBytes);
    }

    public bool IsVersionCached(string name) => VersionOf(name) is { } version && cache.Holds(name, version);

    /// <summary>Initialises the manager first if need be; the request fails when that does.</summary>
    public BundleRequest GetBundle(string name)
    {
        Initialize();
        return new(request => Fetch(name, request));
    }

    public void UnloadBundle(string name)
    {
        if (loaded.Remove(name, out var bundle))
            bundle.Unload();
    }

    void AdoptManifest(WebCall call)
    {
        manifestCall = null;
        manifest = BundleManifest.Parse(call.Text);
        if (manifest is null)
            manifest = cache.ReadManifest();
        else
            cache.Store(manifest);
    }

    /// <summary>Yields the progress for as long as it has to wait.</summary>
    IEnumerable<float> Fetch(string name, BundleRequest request)
    {
        while (IsInitializing)
            yield return 0;
        if (VersionOf(name) is not { } version)
            yield break;

        var opening = new Job<Bundle?>(() => cache.Read(name, version));
        while (!opening.IsDone)
            yield return 0;
        if (opening.Result is null)
        {
            using var download = WebCall.Get(AddressOf(Bundle.FileNameOf(name)), BundleTimeout, MaxBundleBytes);
            while (!download.IsDone)
                yield return download.Progress;

            var archive = download.Bytes;
            opening = new(() => Accept(name, version, archive) ?? cache.ReadAnyVersion(name));
            while (!opening.IsDone)
                yield return download.Progress;
        }
        if (opening.Result is { } bundle)
            loaded[name] = request.Bundle = bundle;
    }

    Bundle? Accept(string name, string version, byte[] archive)
    {
        if (BundleManifest.ChecksumOf(archive) != version || Bundle.Open(name, archive) is not { } bundle)
            return null;
        cache.Store(name, version, archive);
        return bundle;
    }

    string? VersionOf(string name) => Initialized ? manifest!.Versions.GetValueOrDefault(name) : null;

    string AddressOf(string file) => $"{BaseAddress.TrimEnd('/')}/{file}";
}
