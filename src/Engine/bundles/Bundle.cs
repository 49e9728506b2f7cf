using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace OrbitShore.Engine;

/// <summary>A zip archive of data and pictures, held in memory. Nothing in it is ever run or written to disk.</summary>
public sealed class Bundle
{
    public const int MaxEntries = 512;

    /// <summary>The most that all entries together may unpack to: several times the largest episode, of about 4 MB.</summary>
    public const int MaxBytes = 16 << 20;

    /// <summary>More than twice the largest picture of an episode, a room of 1080 x 2430 pixels.</summary>
    public const int MaxPicturePixels = 6 << 20;

    /// <summary>The most that the pictures read may hold together: over four times the 31 million of the largest episode.</summary>
    public const int MaxPixels = 128 << 20;

    readonly Dictionary<string, byte[]> entries;

    /// <summary>The pictures counted against <see cref="MaxPixels"/>, which a room that is laid out again reads again.</summary>
    readonly HashSet<string> counted = [];

    long pixelsLeft = MaxPixels;

    Bundle(string name, Dictionary<string, byte[]> entries) => (Name, this.entries) = (name, entries);

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public static string FileNameOf(string name) => $"{name}.zip";

    /// <summary>Null when there is no such file, or it is not a whole bundle.</summary>
    public static Bundle? Load(Folder folder, string name) => Open(name, folder.TryReadBytes(FileNameOf(name)));

    /// <summary>Null when the bytes are damaged, cut off or unpack to too much.</summary>
    public static Bundle? Open(string name, byte[]? archive)
    {
        if (archive is null)
            return null;
        try
        {
            return new(name, Unpack(archive));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"The bundle {name} is unusable: {fault.Message}");
            return null;
        }
    }

    /// <summary>The same entries always give the same bytes, and so the same version.</summary>
    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> entries)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var content = entry.Open();
                content.Write(bytes);
            }
        }
        return archive.ToArray();
    }

    public string? ReadText(string entry) => entries.TryGetValue(entry, out var bytes) ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Null when there is no such picture, or it brings more pixels than an episode could need.</summary>
    /// <remarks>Its pixels are decoded when it is first drawn.</remarks>
    public Sprite? ReadPicture(string entry)
    {
        if (!entries.TryGetValue(entry, out var bytes) || Sprite.Deferred($"{Name}/{entry}", bytes) is not { } picture)
            return null;

        // A few bytes can unpack to a vast picture, and every picture that is drawn keeps a thumbnail while it is shown.
        var pixels = (long)(picture.Size.X * picture.Size.Y);
        if (pixels > MaxPicturePixels || !counted.Contains(entry) && pixels > pixelsLeft)
            return null;
        if (counted.Add(entry))
            pixelsLeft -= pixels;
        return picture;
    }

    /// <summary>Lets the entries go. Pictures already read live for as long as they are used.</summary>
    public void Unload()
    {
        entries.Clear();
        IsLoaded = false;
    }

    static Dictionary<string, byte[]> Unpack(byte[] archive)
    {
        // Reading the directory costs memory for each entry, and the reader stops only at the count that the end record gives.
        if (DeclaredEntries(archive) > MaxEntries)
            throw new InvalidDataException("It has too many entries.");

        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.Count > MaxEntries)
            throw new InvalidDataException("It has too many entries.");

        Dictionary<string, byte[]> entries = [];
        long room = MaxBytes;
        foreach (var entry in zip.Entries)
        {
            if (entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("It unpacks to too much.");

            // No more than the declared length is read, whatever the stream would give.
            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            entries.Add(entry.FullName, bytes);
        }
        return entries;
    }

    /// <summary>The count that the archive's end record gives, or too many when it defers to a larger record.</summary>
    static int DeclaredEntries(byte[] archive)
    {
        const int EndRecordBytes = 22;
        const uint EndRecordSignature = 0x06054b50;

        // The record sits last, but for a comment of up to 64 KB.
        var last = archive.Length - EndRecordBytes;
        for (var at = last; at >= Math.Max(0, last - ushort.MaxValue); at--)
        {
            var record = archive.AsSpan(at, EndRecordBytes);
            if (BinaryPrimitives.ReadUInt32LittleEndian(record) != EndRecordSignature)
                continue;

            var (onThisDisk, total) = (ReadCount(record[8..]), ReadCount(record[10..]));
            var isDeferred = ReadCount(record[4..]) == ushort.MaxValue
                || ReadCount(record[6..]) == ushort.MaxValue
                || onThisDisk == ushort.MaxValue
                || total == ushort.MaxValue
                || BinaryPrimitives.ReadUInt32LittleEndian(record[12..]) == uint.MaxValue
                || BinaryPrimitives.ReadUInt32LittleEndian(record[16..]) == uint.MaxValue;
            return isDeferred ? int.MaxValue : Math.Max(onThisDisk, total);
        }
        throw new InvalidDataException("It has no end record.");

        static int ReadCount(ReadOnlySpan<byte> field) => BinaryPrimitives.ReadUInt16LittleEndian(field);
    }
}
