/*
 * Builds room bundles in memory for tests, with no drawn art. Rows from Thing go to Archive, which
 * lays them out and packs them with one shared picture; Of opens those bytes under the name the
 * game gives the episode's bundle, and ShowRoom loads the result into BuildUpManager.
 */
using System.Text;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using SkiaSharp;

namespace OrbitShore.Tests;

/// <summary>Made-up rooms of plain squares in a row.</summary>
static class SmallRoom
{
    public static byte[] Picture { get; } = PictureOf(8, 8);

    /// <summary>
    /// The build order follows the index, and a list left out becomes empty, not null.
    /// </summary>
    public static EpisodeObjectData Thing(
        int index, int[]? after = null, int[]? with = null, int price = 1, int variant = 1) => new()
        {
            index = index,
            buildorder = index,
            price = price,
            completeprobindex = variant,
            effecttype = 1,
            key = "EP1_TASK_1",
            listPrecedBuildIndex = [.. after ?? []],
            listBundleProbIndex = [.. with ?? []],
        };

    public static byte[] Archive(string name, params EpisodeObjectData[] things)
    {
        // The blank row in front stands for the room itself. Squares are 90 wide and 100 apart, so
        // consecutive indexes don't touch: index 1 lies at -200 and index 2 at -100.
        RoomPlan.Piece[] pieces =
            [.. things.Prepend(new()).Select(row => new RoomPlan.Piece(row, row.index * 100 - 300, 0, 90, 90, default))];
        Dictionary<string, byte[]> entries = [];
        entries[RoomPlan.EntryOf(name)] = Encoding.UTF8.GetBytes(Json.Write(new RoomPlan(EpisodeDataType.HD, pieces)));
        foreach (var piece in pieces)
        {
            // State 0 is the look before building and the variants count from 1, so the loop
            // includes both ends.
            for (var state = 0; state <= RoomPlan.Variants; state++)
                entries[RoomPlan.PictureOf(piece.Row.index, state)] = entries[RoomPlan.IconOf(piece.Row.index, state)] = Picture;
        }
        return Bundle.Pack(entries);
    }

    public static Bundle Of(int episode, params EpisodeObjectData[] things)
    {
        var name = BuildUpManager.GetEpisodeBundleName(episode);
        return Bundle.Open(name, Archive(name, things))!;
    }

    /// <summary>Puts such a room in the place of the playing episode's.</summary>
    public static BuildUpManager ShowRoom(this TestGame game, params EpisodeObjectData[] things)
    {
        var episode = PlayerDataManager.Instance.PlayingEpisodeNo;
        Assert.True(BuildUpManager.Instance.LoadEpisodeDataFromAssetBundle(episode, Of(episode, things)));
        game.Run(0.1f);
        return BuildUpManager.Instance;
    }

    /// <summary>A plain picture, which packs into a few bytes at any size.</summary>
    public static byte[] PictureOf(int width, int height)
    {
        using var pixels = new SKBitmap(width, height);
        pixels.Erase(SKColors.Coral);
        return pixels.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
