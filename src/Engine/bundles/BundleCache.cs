using System.Text;

namespace OrbitShore.Engine;

/// <summary>The last manifest and the last version of each bundle on disk. A file is named by its checksum.</summary>
sealed class BundleCache(Folder folder)
{
    public BundleManifest? ReadManifest() =>
        BundleManifest.Parse(Encoding.UTF8.GetString(folder.TryReadBytes(BundleManifest.FileName) ?? []));

    public void Store(BundleManifest manifest) =>
        folder.TryWrite(BundleManifest.FileName, Encoding.UTF8.GetBytes(manifest.ToJson()));

    public bool Holds(string name, string version) => folder[name].Has(version);

    /// <summary>Null when that version is missing or no longer matches its checksum.</summary>
    public Bundle? Read(string name, string version) =>
        folder[name].TryReadBytes(version) is { } archive && BundleManifest.ChecksumOf(archive) == version
            ? Bundle.Open(name, archive)
            : null;

    public Bundle? ReadAnyVersion(string name) =>
        folder[name].List().Select(version => Read(name, version)).FirstOrDefault(bundle => bundle is not null);

    public void Store(string name, string version, byte[] archive)
    {
        if (!folder[name].TryWrite(version, archive))
            return;
        foreach (var outdated in folder[name].List().Where(file => file != version).ToList())
            folder[name].Delete(outdated);
    }
}
