using System.Security.Cryptography;

namespace OrbitShore.Engine;

/// <summary>A random key made for one installation, which signs what it saves so that later edits show.</summary>
sealed class InstallationKey
{
    const int Size = HMACSHA256.HashSizeInBytes;

    readonly SaveFile file;
    readonly byte[] key;

    public InstallationKey(Folder folder, string name)
    {
        file = new SaveFile(folder, name);
        var stored = file.Read(bytes => bytes.Length == 2 * Size && bytes.SequenceEqual(Checked(bytes[..Size])) ? bytes : null);
        key = stored?[..Size] ?? RandomNumberGenerator.GetBytes(Size);
    }

    /// <summary>Written twice, so that there is a last good copy: everything signed is lost with the key.</summary>
    /// <remarks>Looked for on disk each time, as the folder may have been emptied or a copy damaged since.</remarks>
    public bool TrySave()
    {
        var content = Checked(key);
        return file.Holds(content) || (file.TryWrite(content) && file.TryWrite(content));
    }

    public byte[] Sign(ReadOnlySpan<byte> content) => [.. HMACSHA256.HashData(key, content), .. content];

    /// <summary>The content that was signed, or null when it has changed since.</summary>
    public byte[]? Verify(byte[] signed) =>
        signed.Length >= Size
        && CryptographicOperations.FixedTimeEquals(signed.AsSpan(..Size), HMACSHA256.HashData(key, signed.AsSpan(Size)))
            ? signed[Size..]
            : null;

    static byte[] Checked(byte[] key) => [.. key, .. SHA256.HashData(key)];
}
