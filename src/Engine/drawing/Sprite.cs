using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>The margins of a picture that keep their size when it is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture, either a drawing that is sharp at any size or a bitmap. It never changes.</summary>
public sealed class Sprite
{
    internal const int SolidityCells = 48;

    readonly Lazy<SKPicture>? drawing;
    readonly SKImage? bitmap;
    readonly EncodedPicture? file;
    bool[]? solidity;

    internal Sprite(string name, Vector2 size, Border border, Func<SKPicture> load) =>
        (Name, Size, Border, drawing) = (name, size, border, new(load));

    internal Sprite(string name, SKImage image, Vector2? size = null) =>
        (Name, Size, bitmap) = (name, size ?? new(image.Width, image.Height), image);

    Sprite(string name, EncodedPicture file) => (Name, Size, this.file) = (name, new(file.Size.Width, file.Size.Height), file);

    public string Name { get; }

    /// <summary>Its native size, in canvas units.</summary>
    public Vector2 Size { get; }

    public Border Border { get; }

    /// <summary>It has to be decoded whole, however small a raster is wanted.</summary>
    internal bool IsEncoded => file is not null;

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are not a whole picture of a sane size.</summary>
    /// <param name="size">The native size, when it is not the size in pixels.</param>
    public static Sprite? Decode(string name, byte[] bytes, Vector2? size = null) =>
        new EncodedPicture(bytes).Decode() is { } image ? new(name, image, size) : null;

    /// <summary>Like <see cref="Decode"/>, but reads only the header: the pixels cost nothing until they are drawn.</summary>
    public static Sprite? Deferred(string name, byte[] bytes) =>
        new EncodedPicture(bytes) is { Size.IsEmpty: false } file ? new(name, file) : null;

    /// <summary>Whether the picture covers a point, given as fractions from its bottom left.</summary>
    public bool Covers(Vector2 point)
    {
        const int Cells = SolidityCells;
        if (solidity is null)
        {
            using var small = new SKBitmap(Cells, Cells);
            using var canvas = new SKCanvas(small);
            canvas.Clear();
            DrawInto(canvas, SKRect.Create(Cells, Cells));
            solidity = [.. small.Pixels.Select(pixel => pixel.Alpha > 100)];
        }
        return solidity[CellOf(1 - point.Y) * Cells + CellOf(point.X)];

        static int CellOf(float share) => Math.Clamp((int)(share * Cells), 0, Cells - 1);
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

    /// <param name="sliceScale">Pixels for each unit of the border, or 0 to stretch the whole picture.</param>
    internal SKImage Rasterise(int width, int height, float sliceScale = 0)
    {
        var info = new SKImageInfo(width, height);
        using var pixels = SKData.Create(info.BytesSize);
        using var view = new SKPixmap(info, pixels.Data);
        using (var surface = SKSurface.Create(view))
        {
            surface.Canvas.Clear();
            if (sliceScale == 0)
            {
                DrawInto(surface.Canvas, info.Rect);
            }
            else
            {
                var size = Vector2.Max(Vector2.Round(Size * sliceScale), Vector2.One);
                using var whole = Rasterise((int)size.X, (int)size.Y);
                DrawSlices(surface.Canvas, whole, info.Rect, paint: null);
            }
        }

        // An image known to be opaque is copied to the screen instead of blended.
        return SKImage.FromPixels(view.ComputeIsOpaque() ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels);
    }

    /// <summary>Stretches the middle of a raster of the whole sprite over an area, both in the raster's pixels.</summary>
    internal void DrawSlices(SKCanvas canvas, SKImage whole, SKRect area, SKPaint? paint)
    {
        var scale = whole.Width / Size.X;
        var left = Math.Min((int)(Border.Left * scale), whole.Width - 1);
        var top = Math.Min((int)(Border.Top * scale), whole.Height - 1);
        var right = Math.Max(left + 1, whole.Width - (int)(Border.Right * scale));
        var bottom = Math.Max(top + 1, whole.Height - (int)(Border.Bottom * scale));
        canvas.DrawImageNinePatch(whole, new(left, top, right, bottom), area, SKFilterMode.Linear, paint);
    }

    internal void DrawInto(SKCanvas canvas, SKRect area)
    {
        if (file is not null)
        {
            file.DrawInto(canvas, area);
        }
        else if (bitmap is not null)
        {
            DrawBitmap(canvas, bitmap, area);
        }
        else
        {
            var placement = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
            canvas.DrawPicture(drawing!.Value, in placement);
        }
    }

    internal static void DrawBitmap(SKCanvas canvas, SKImage image, SKRect area)
    {
        var shrinksMuch = area.Width * 2 < image.Width;
        var mipmaps = shrinksMuch ? SKMipmapMode.Linear : SKMipmapMode.None;
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }
}
