using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>The margins of a picture that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture, either a drawing that is sharp at any size or a bitmap. It never changes.</summary>
public sealed class Sprite
{
    const int LargestBitmap = 4096;

    readonly Lazy<SKPicture>? drawing;
    readonly SKImage? bitmap;
    bool[]? solidity;

    internal Sprite(string name, Vector2 size, Border border, Func<SKPicture> load) =>
        (Name, Size, Border, drawing) = (name, size, border, new(load));

    internal Sprite(string name, SKImage image, Vector2? size = null) =>
        (Name, Size, bitmap) = (name, size ?? new(image.Width, image.Height), image);

    public string Name { get; }

    /// <summary>Its native size, in canvas units.</summary>
    public Vector2 Size { get; }

    public Border Border { get; }

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are not a whole picture of a sane size.</summary>
    /// <param name="size">The native size, when it is not the size in pixels.</param>
    public static Sprite? Decode(string name, byte[] bytes, Vector2? size = null)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0 and <= LargestBitmap, Height: > 0 and <= LargestBitmap } })
            return null;
        using var pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, isOpaque: codec.Info.IsOpaque);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        pixels.SetImmutable();
        return new(name, SKImage.FromBitmap(pixels), size);
    }

    /// <summary>Like <see cref="Decode"/>, but reads only the header: the pixels cost nothing until they are drawn.</summary>
    public static Sprite? Deferred(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKImage.FromEncodedData(data) is { Width: <= LargestBitmap, Height: <= LargestBitmap } image ? new(name, image) : null;
    }

    /// <summary>Whether the picture covers a point, given as fractions from its bottom left.</summary>
    public bool Covers(Vector2 point)
    {
        const int Cells = 48;
        if (solidity is null)
        {
            using var small = new SKBitmap(Cells, Cells);
            using var canvas = new SKCanvas(small);
            canvas.Clear();
            DrawInto(canvas, SKRect.Create(Cells, Cells));
            solidity = [.. small.Pixels.Select(pixel => pixel.Alpha > 100)];
        }
        return solidity[Math.Clamp((int)((1 - point.Y) * Cells), 0, Cells - 1) * Cells + Math.Clamp((int)(point.X * Cells), 0, Cells - 1)];
    }

    /// <summary>The picture as rows of red, green, blue and straight alpha bytes, from the top.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        DrawInto(canvas, SKRect.Create(width, height));
        return pixels.Bytes;
    }

    internal void DrawInto(SKCanvas canvas, SKRect area)
    {
        if (bitmap is not null)
        {
            var shrinksMuch = area.Width * 2 < bitmap.Width;
            canvas.DrawImage(bitmap, area, new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Linear : SKMipmapMode.None));
            return;
        }
        var placement = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(drawing!.Value, in placement);
    }
}
