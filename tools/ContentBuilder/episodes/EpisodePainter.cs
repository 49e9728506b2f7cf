/*
 * Paints an episode's pictures from its source and encodes them. PaintBundle draws the bare room
 * and each thing on its own, adds two overviews of the whole room and the plan that places the
 * pieces, and packs them all. Things are painted in parallel and share one concurrent dictionary
 * of entries. PaintTitle and PaintClient each give a single PNG.
 */
using System.Collections.Concurrent;
using System.Text;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using SkiaSharp;

namespace OrbitShore.ContentBuilder;

/// <summary>Turns the drawings of one episode into its bundle, its title picture and its client pictures.</summary>
sealed class EpisodePainter(EpisodeSource source, Func<string, string> fileOf)
{
    /// <summary>A room is drawn pixel for pixel in a window 1080 wide.</summary>
    const float RoomScale = 1080f / 1024, ClientScale = 1080f / 720;

    const int TitleWidth = 720, IconSize = 192, Quality = 92;
    const float OverviewScale = 0.75f;

    /// <summary>
    /// At RoomScale this comes to 1080 by 2430 pixels.
    /// </summary>
    static readonly SKRect Room = SKRect.Create(1024, 2304);

    public byte[] PaintBundle(string name)
    {
        ConcurrentDictionary<string, byte[]> entries = [];
        // AsOrdered keeps the pieces in the order of the source, whichever is painted first.
        RoomPlan.Piece[] pieces =
            [PaintRoom(entries), .. source.objects.AsParallel().AsOrdered().Select(thing => Paint(thing, entries))];
        entries[RoomPlan.ShabbyPicture] = Encode(Compose(Room, OverviewScale, thing => new(fileOf(thing.BaseArt))));
        entries[RoomPlan.BlueprintPicture] = Encode(Blueprint.Of(Compose(Room, OverviewScale, Finished)));
        entries[RoomPlan.EntryOf(name)] = Encoding.UTF8.GetBytes(Json.Write(new RoomPlan(EpisodeDataType.HD, pieces)));
        return Bundle.Pack(entries);
    }

    /// <summary>A part of the finished room.</summary>
    public byte[] PaintTitle()
    {
        // The width is fixed and the height follows the crop: one 480 wide is scaled by 1.5.
        var part = Drawing.RectOf(source.titleCrop);
        return Encode(Compose(part, TitleWidth / part.Width, Finished), SKEncodedImageFormat.Png);
    }

    public byte[] PaintClient(string drawing)
    {
        using var client = new Drawing(fileOf(drawing));
        return Encode(Drawing.Render(client.Box, ClientScale, [client]), SKEncodedImageFormat.Png);
    }

    SKBitmap Compose(SKRect part, float scale, Func<EpisodeSource.Thing, Drawing> draw)
    {
        // The room lies at the bottom and higher sorting orders on top; things with equal orders
        // keep their order in the source.
        List<Drawing> layers =
            [new(fileOf(EpisodeSource.Room)), .. source.objects.OrderBy(thing => thing.sortingorder).Select(draw)];
        var pixels = Drawing.Render(part, scale, layers);
        layers.ForEach(layer => layer.Dispose());
        return pixels;
    }

    RoomPlan.Piece PaintRoom(ConcurrentDictionary<string, byte[]> entries)
    {
        using var room = new Drawing(fileOf(EpisodeSource.Room));
        entries[RoomPlan.PictureOf(0, 0)] = Encode(Drawing.Render(Room, RoomScale, [room]));
        // The lowest possible sorting order puts the room below the things.
        return Place(new() { episode = source.episode, en = "Room", sortingorder = int.MinValue }, Room, RoomMotion.Fade);
    }

    RoomPlan.Piece Paint(EpisodeSource.Thing thing, ConcurrentDictionary<string, byte[]> entries)
    {
        using var shabby = new Drawing(fileOf(thing.BaseArt));
        using var built = Built(thing, 1);
        var (shabbyArea, builtArea) = (shabby.Trimmed(RoomScale), built.Trimmed(RoomScale));
        if (builtArea.IsEmpty)
            throw new InvalidDataException($"art/{thing.art}.svg shows nothing");

        // One area serves the shabby picture and the variants, so they can replace each other at
        // the same place. Variants differ only in colours, so the first measures for all. A thing
        // with nothing to show before it is built takes the built area alone, as a union with an
        // empty one would reach to the room's corner.
        var area = shabbyArea.IsEmpty ? builtArea : SKRect.Union(shabbyArea, builtArea);
        var iconArea = thing.iconCrop is { } crop ? Drawing.RectOf(crop) : builtArea;
        // The longer side fills the icon: an area of 300 by 150 is scaled by 0.64 to 192 by 96.
        var iconScale = IconSize / MathF.Max(iconArea.Width, iconArea.Height);
        entries[RoomPlan.PictureOf(thing.index, 0)] = Encode(Drawing.Render(area, RoomScale, [shabby]));
        for (var variant = 1; variant <= RoomPlan.Variants; variant++)
        {
            using var drawing = Built(thing, variant);
            entries[RoomPlan.PictureOf(thing.index, variant)] = Encode(Drawing.Render(area, RoomScale, [drawing]));
            entries[RoomPlan.IconOf(thing.index, variant)] =
                Encode(Drawing.Render(iconArea, iconScale, [drawing], rounding: thing.iconCrop is null ? 0 : 0.16f));
        }
        return Place(thing.ToRow(source.episode), area, thing.motion);
    }

    Drawing Finished(EpisodeSource.Thing thing) => Built(thing, thing.variant);

    Drawing Built(EpisodeSource.Thing thing, int variant) => new(fileOf(thing.art), thing.ColoursOf(variant));

    /// <summary>
    /// Measures from the room's centre at (512, 1152) to the area's lower left corner, with y
    /// turned to point up: left 612 and bottom 1000 give 100 and 152.
    /// </summary>
    static RoomPlan.Piece Place(EpisodeObjectData row, SKRect area, RoomMotion motion) =>
        new(row, area.Left - Room.MidX, Room.MidY - area.Bottom, area.Width, area.Height, motion);

    /// <summary>
    /// Takes over the bitmap and disposes it, so a caller must not use it afterwards.
    /// </summary>
    static byte[] Encode(SKBitmap pixels, SKEncodedImageFormat format = SKEncodedImageFormat.Webp)
    {
        using (pixels)
        using (var encoded = pixels.Encode(format, Quality))
            return encoded.ToArray();
    }
}
