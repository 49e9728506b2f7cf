/*
 * Checks the helpers for time texts, versions, board sides, cell sizes and folder packing. The
 * packing tests work on real files in a scratch folder, which xUnit creates with each test's
 * instance and removes through Dispose.
 */
using System.IO.Compression;
using System.Text;
using OrbitShore.Game;

namespace OrbitShore.Tests;

public sealed class UtilsTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The cases sit on either side of an hour and a day. For instance, 90061 is 86400 + 3600 + 60
    /// + 1, giving 1d:01:01:01, while the countdown form drops minutes and seconds from one day on.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00", "00:00:00", "00:00:00")]
    [InlineData(3599, "59:59", "00:59:59", "00:59:59")]
    [InlineData(3600, "01:00:00", "01:00:00", "01:00:00")]
    [InlineData(86399, "23:59:59", "23:59:59", "23:59:59")]
    [InlineData(86400, "1d:00:00:00", "1d:00:00:00", "1D 00H")]
    [InlineData(90061, "1d:01:01:01", "1d:01:01:01", "1D 01H")]
    public void Times_change_form_at_an_hour_and_at_a_day(int seconds, string simple, string full, string countdown)
    {
        Assert.Equal(simple, Utils.ConvertToTimeFormatString(seconds, enableSimple: true));
        Assert.Equal(full, Utils.ConvertToTimeFormatString(seconds, enableSimple: false));
        Assert.Equal(countdown, Utils.ConvertToTimeFormatString2(seconds));
    }

    [Fact]
    public void Days_are_counted_from_midnight_and_timestamps_are_truncated()
    {
        var evening = new DateTime(2040, 3, 1, 23, 59, 0, DateTimeKind.Utc);
        // Two minutes from 23:59 cross midnight, so they count as a day although far less than 24
        // hours have passed.
        Assert.Equal(1, Utils.GetDurationDay(evening, evening.AddMinutes(2)));
        Assert.Equal(evening, Utils.UnixTimeStampToDateTime(Utils.ConvertToTimestamp(evening.AddSeconds(0.9))));
    }

    /// <summary>
    /// The code is the major part times 100000, and the number adds the minor part times 100 and
    /// the patch: 2.10.7 gives 200000 + 1000 + 7. The 5 in the JSON must lose to this derived
    /// number.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2", 100000, 100203)]
    [InlineData("2.10.7", "2.10", 200000, 201007)]
    public void The_other_forms_of_the_version_follow_from_its_text(string version, string content, int code, int number)
    {
        var config = ConfigJson.Parse($$"""{"AppVersion": "{{version}}", "AppVersionNumber": 5}""");
        Assert.Equal((content, code, number), (config.AppContentVersion, config.AppVersionCode, config.AppVersionNumber));
    }

    [Fact]
    public void Mirroring_swaps_opposite_sides_and_sizes_know_their_cells()
    {
        // Expected sides are matched by position, so reordering Utils.allSides breaks this too.
        Assert.Equal(
            [Side.Bottom, Side.Top, Side.Left, Side.Right, Side.BottomRight, Side.BottomLeft, Side.TopLeft, Side.TopRight],
            Utils.allSides.Select(Utils.MirrorSide));
        Assert.Equal(Side.Null, Utils.SideHorizontal(Side.Top));

        var (size, none) = (Utils.GetCellRectSize(3, 6), Utils.GetCellRectSize(3, 3));
        Assert.Equal((3, 6), (Utils.GetCellRectSizeWidth(size), Utils.GetCellRectSizeHeight(size)));
        Assert.Equal((CellRectSize.Null, 0), (none, Utils.GetCellRectSizeWidth(none)));
    }

    [Fact]
    public void A_packed_folder_unpacks_to_its_slices()
    {
        folder.Write("in/深い/a.vBugSlice", "first");
        folder.Write("in/empty.vBugSlice", "");
        folder.Write("in/other.txt", "not a slice");
        // The stale text must be overwritten even though the packed file is empty.
        folder.Write("out/empty.vBugSlice", "stale");

        Utils.CompressDirectory(folder.PathOf("in"), folder.PathOf("pack"));
        Utils.DecompressToDirectory(folder.PathOf("pack"), folder.PathOf("out"));

        Assert.Equal(["", "first"], folder["out"].List().Select(folder["out"].ReadText).Order());
        Assert.True(folder.Has("out/深い/a.vBugSlice"));
    }

    /// <summary>
    /// The path length counts UTF-16 characters, not bytes, so 10 and 12 are truthful. The other
    /// cases claim more path or file data than there is, or a negative length.
    /// </summary>
    [Theory]
    [InlineData("../escaped", 10, 1)]
    [InlineData("/tmp/escaped", 12, 1)]
    [InlineData("a", int.MaxValue, 1)]
    [InlineData("a", 1, 2)]
    [InlineData("a", 1, -1)]
    public void A_hostile_pack_writes_nothing(string path, int pathLength, int fileLength)
    {
        // Closing the writer finishes the gzip stream, which has to happen before the pack is
        // read.
        using (var pack = new BinaryWriter(new GZipStream(File.Create(folder.PathOf("pack")), CompressionMode.Compress)))
        {
            pack.Write(pathLength);
            pack.Write(Encoding.Unicode.GetBytes(path));
            pack.Write(fileLength);
            pack.Write((byte)42);
        }

        var fault = Record.Exception(() => Utils.DecompressToDirectory(folder.PathOf("pack"), folder.PathOf("out")));

        Assert.True(fault is IOException or InvalidDataException);
        Assert.Equal(["pack"], folder.List());
    }
}
