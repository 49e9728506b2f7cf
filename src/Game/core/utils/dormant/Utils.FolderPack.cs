using System.IO.Compression;
using System.Text;

namespace OrbitShore.Game;

// A pack is one gzip stream of records: the path's length in characters, the path in UTF-16, the file's length, its bytes.
public static partial class Utils
{
    public static void CompressDirectory(string sInDir, string sOutFile)
    {
        var source = new Folder(sInDir);
        using var pack = new MemoryStream();
        using (var records = new BinaryWriter(new GZipStream(pack, CompressionMode.Compress)))
        {
            foreach (var name in source.List("*.vBugSlice"))
            {
                var bytes = source.ReadBytes(name) ?? throw new FileNotFoundException(null, name);
                records.Write(name.Length);
                records.Write(Encoding.Unicode.GetBytes(name));
                records.Write(bytes.Length);
                records.Write(bytes);
            }
        }
        FolderOf(sOutFile).Write(Path.GetFileName(sOutFile), pack.ToArray());
    }

    /// <summary>Unpacks a folder. Nothing is written from a pack that is cut short or names a path outside it.</summary>
    public static void DecompressToDirectory(string sCompressedFile, string sDir)
    {
        var target = new Folder(sDir);
        var pack = FolderOf(sCompressedFile).ReadBytes(Path.GetFileName(sCompressedFile))
            ?? throw new FileNotFoundException(null, sCompressedFile);
        using var unpacked = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(pack), CompressionMode.Decompress))
            gzip.CopyTo(unpacked);

        unpacked.Position = 0;
        using var records = new BinaryReader(unpacked);
        var files = new List<(string Path, byte[] Bytes)>();
        while (Remaining() >= sizeof(int))
            files.Add((target.PathOf(Encoding.Unicode.GetString(ReadCounted(sizeof(char)))), ReadCounted(sizeof(byte))));

        foreach (var (path, bytes) in files)
            target.Write(path, bytes);

        long Remaining() => unpacked.Length - unpacked.Position;

        byte[] ReadCounted(long itemSize)
        {
            var length = Remaining() >= sizeof(int) ? records.ReadInt32() * itemSize : -1;
            return length >= 0 && length <= Remaining()
                ? records.ReadBytes((int)length)
                : throw new InvalidDataException($"{sCompressedFile} states a length that it doesn't hold");
        }
    }

    static Folder FolderOf(string file) => new(Path.Combine(Path.GetFullPath(file), ".."));
}
