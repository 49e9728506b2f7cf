using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>The pictures that ship with the game, by their path below content/art without the ending.</summary>
public static class Art
{
    const int HeaderLength = 6 * sizeof(float);

    // Sprites never change, so all runs in a process share them.
    static readonly ConcurrentDictionary<string, Sprite?> Loaded = [];
    static readonly Sprite Missing = new("missing", new(64), default, DrawMissing);

    public static Sprite Get(string name)
    {
        if (Loaded.GetOrAdd(name, Load, Files.Shipped) is { } sprite)
            return sprite;
        Diagnostics.MissingArt.Add(name);
        return Missing;
    }

    /// <summary>Reads every picture's file, on any thread. They are small until they are rasterised.</summary>
    internal static void LoadAll(Folder shipped)
    {
        foreach (var file in shipped["art"].List("*.picture"))
            Loaded.GetOrAdd(Path.ChangeExtension(file, null).Replace(Path.DirectorySeparatorChar, '/'), Load, shipped);
    }

    static Sprite? Load(string name, Folder shipped)
    {
        if (shipped.ReadBytes($"art/{name}.picture") is not { } bytes)
            return null;
        var header = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, HeaderLength));
        return new(name, new(header[0], header[1]), new(header[2], header[3], header[4], header[5]),
            () => SKPicture.Deserialize(bytes.AsSpan(HeaderLength)));
    }

    static SKPicture DrawMissing()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(64, 64)).DrawColor(SKColors.Magenta.WithAlpha(140), SKBlendMode.SrcOver);
        return recorder.EndRecording();
    }
}
