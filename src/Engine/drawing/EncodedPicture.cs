using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>A picture file in memory. It is decoded for each raster, and only a thumbnail of its pixels is kept.</summary>
sealed class EncodedPicture
{
    const int LargestSide = 4096, ThumbnailShrink = 6;

    readonly byte[] bytes;

    /// <summary>Enough for hit tests and blurred captures, which would otherwise stall a frame to decode a whole room.</summary>
    SKImage? thumbnail;

    public EncodedPicture(byte[] bytes)
    {
        this.bytes = bytes;
        using var codec = OpenCodec();
        if (codec is { Info: { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } })
            Size = codec.Info.Size;
    }

    /// <summary>Empty when the header is not that of a picture of a sane size.</summary>
    public SKSizeI Size { get; }

    /// <summary>Null unless the whole picture can be read.</summary>
    public SKImage? Decode()
    {
        if (Size.IsEmpty)
            return null;
        using var codec = OpenCodec()!;
        using var pixels = new SKBitmap(Size.Width, Size.Height, isOpaque: codec.Info.IsOpaque);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success)
            return null;
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public void DrawInto(SKCanvas canvas, SKRect area)
    {
        if (thumbnail is not null && area.Width <= thumbnail.Width && area.Height <= thumbnail.Height)
        {
            Sprite.DrawBitmap(canvas, thumbnail, area);
            return;
        }

        using var whole = Decode();
        if (whole is null)
            return;
        Sprite.DrawBitmap(canvas, whole, area);
        thumbnail ??= Shrink(whole);
    }

    static SKImage Shrink(SKImage whole)
    {
        // Never smaller than the grid of a hit test, or every small object would be decoded again for one.
        var size = new SKImageInfo(
            Math.Max(whole.Width / ThumbnailShrink, Sprite.SolidityCells),
            Math.Max(whole.Height / ThumbnailShrink, Sprite.SolidityCells));
        using var surface = SKSurface.Create(size);
        Sprite.DrawBitmap(surface.Canvas, whole, size.Rect);
        return surface.Snapshot();
    }

    SKCodec? OpenCodec()
    {
        using var data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data);
    }
}
