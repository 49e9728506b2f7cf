/*
 * Runs BundleManager against a scripted server and checks which version of a bundle it serves,
 * downloads and stores. The Intercept handler answers from the archive and manifest fields when a
 * request arrives, so a test changes what the server offers by assigning them and calling Fetch
 * again. Fetch makes a new manager unless given one, so what carries over between fetches is the
 * data stored in the game. Other tests hand crafted archives straight to Bundle.Open.
 */
using System.Net;
using System.Text;
using OrbitShore.Backend;

namespace OrbitShore.Tests;

public sealed class BundleTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    byte[] archive = Pack("first");
    /// <summary>
    /// While null, the manifest is made from the current archive, so the two agree.
    /// </summary>
    string? manifest;

    public BundleTests() => game.Network.Intercept = request => request.Url.EndsWith(".json", StringComparison.Ordinal)
        ? Answer.Text(manifest ?? ManifestOf(archive))
        : new(HttpStatusCode.OK, "application/zip", archive);

    int Downloads => game.Network.Sent.Count(request => request.Url == "https://host.example/bundles/room.zip");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_version_is_downloaded_once_and_then_serves_offline()
    {
        // Tuple items are evaluated from left to right, so Downloads is counted after both
        // fetches.
        Assert.Equal(("first", "first", 1), (Fetch(), Fetch(), Downloads));

        archive = Pack("second");
        Assert.Equal(("second", 2), (Fetch(), Downloads));
        // Storing the second version has to remove the first.
        Assert.Single(game.Data["bundles/room"].List());

        game.Network.IsDown = true;
        Assert.Equal(("second", 2), (Fetch(), Downloads));
    }

    [Fact]
    public void The_old_version_serves_when_the_new_one_cannot_be_had()
    {
        Fetch();
        (manifest, archive) = (ManifestOf(Pack("second")), []);
        // The manifest names a checksum that the empty archive cannot match, so the stored copy
        // has to step in.
        Assert.Equal("first", Fetch());
    }

    [Fact]
    public void A_damaged_copy_is_downloaded_again()
    {
        Fetch();
        // Other content under the right name: only hashing the stored bytes again can reveal it.
        game.Data["bundles/room"].Write(BundleManifest.ChecksumOf(archive), Pack("tampered"));
        Assert.Equal(("first", 2), (Fetch(), Downloads));
    }

    /// <summary>
    /// The cut-off, too large and too crowded archives keep a null manifest, so their checksums
    /// match and the refusal has to come from another check.
    /// </summary>
    [Theory]
    [InlineData("wrong checksum")]
    [InlineData("cut off")]
    [InlineData("too large")]
    [InlineData("too many entries")]
    [InlineData("path in the manifest")]
    public void A_bad_bundle_fails_and_is_not_kept(string fault)
    {
        (archive, manifest) = fault switch
        {
            "wrong checksum" => (archive, ManifestOf(Pack("other"))),
            "cut off" => (archive[..^30], null),
            "too large" => (Bundle.Pack([new("note", new byte[Bundle.MaxBytes + 1])]), null),
            "too many entries" =>
                (Bundle.Pack(Enumerable.Range(0, Bundle.MaxEntries + 1).ToDictionary(n => $"{n}", _ => new byte[1])), null),
            _ => (archive, """{ "room": "../../progress" }"""),
        };
        Assert.Null(Fetch());
        Assert.Empty(game.Data["bundles/room"].List());
    }

    [Theory]
    [InlineData(60_000, false)]
    [InlineData(60_000, true)]
    [InlineData(70_000, false)] // more than the plain end record can count
    public void An_archive_of_countless_entries_is_refused_before_its_directory_is_read(int count, bool understates)
    {
        // When understated, both 16-bit entry counts in the 22-byte zip end record are overwritten
        // with 100. They lie at its offsets 8 and 10, hence 14 to 10 bytes from the end.
        var entries = Bundle.Pack(Enumerable.Range(0, count).ToDictionary(n => $"{n:x}", _ => Array.Empty<byte>()));
        if (understates)
            new byte[] { 100, 0, 100, 0 }.CopyTo(entries.AsSpan(^14..^10));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(Bundle.Open("room", entries));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
    }

    [Theory]
    [InlineData(2048, 3072, 1, true)]
    [InlineData(2048, 3073, 1, false)]
    [InlineData(2048, 3072, 21, true)]
    [InlineData(2048, 3072, 22, false)] // more pixels in all than four of the largest episode
    public void A_picture_of_far_more_pixels_than_an_episode_needs_is_refused(int width, int height, int count, bool isTaken)
    {
        var picture = SmallRoom.PictureOf(width, height);
        var bundle = Bundle.Open("room", Bundle.Pack(Enumerable.Range(0, count).ToDictionary(n => $"{n}.png", _ => picture)))!;
        bool[] Read() => [.. Enumerable.Range(0, count).Select(n => bundle.ReadPicture($"{n}.png") is not null)];

        // With 21 pictures the two rounds make 42 reads; counting repeats towards the total would
        // refuse some in the second round.
        var read = Read();
        Assert.Equal([.. Enumerable.Repeat(true, count - 1), isTaken], read);
        Assert.Equal(read, Read()); // as when the room is laid out again
    }

    [Theory]
    [InlineData("manifest.json")]
    [InlineData("room.zip")]
    public void A_silent_server_ends_in_a_failure_and_the_same_manager_recovers(string silentFile)
    {
        var manager = NewManager();
        game.Network.Hangs = request => request.Url.EndsWith(silentFile, StringComparison.Ordinal);
        Assert.Null(Fetch(manager));
        Assert.False(manager.IsVersionCached("room"));

        game.Network.Hangs = null;
        Assert.Equal("first", Fetch(manager));
        Assert.True(manager.IsVersionCached("room"));
    }

    static byte[] Pack(string note) => Bundle.Pack([new("note", Encoding.UTF8.GetBytes(note))]);

    static string ManifestOf(byte[] archive) => $$"""{ "room": "{{BundleManifest.ChecksumOf(archive)}}" }""";

    static BundleManager NewManager() => new() { BaseAddress = "https://host.example/bundles/" };

    /// <summary>The bundle's note, as a fresh launch gets it; null when the request fails.</summary>
    string? Fetch(BundleManager? manager = null)
    {
        var request = (manager ?? NewManager()).GetBundle("room");
        game.RunUntil(() => request.IsDone, timeout: 80);
        // A missing note gives an empty text, so null means only a failed request.
        return request.Failed ? null : request.Bundle!.ReadText("note") ?? "";
    }
}
