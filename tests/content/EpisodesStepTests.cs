/*
 * Builds a small episode from drawings, texts and a JSON description in a scratch repository, then
 * checks what the step writes and which errors it reports. xUnit makes a new instance for each
 * test case, so the constructor lays out a correct episode every time and a test spoils only its
 * own copy. Changes to the sources must come before Run, which builds from what the folder holds
 * at that moment. The first test loads the result with the game's own classes, so it covers the
 * writer and the reader together.
 */
using OrbitShore.ContentBuilder;
using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Tests;

public sealed class EpisodesStepTests : IDisposable
{
    /// <summary>
    /// The fault cases replace pieces of this text, so its wording and spacing matter: an edit here
    /// can leave a case with nothing to replace, and its expected error then never comes.
    /// </summary>
    const string Episode = """
        { "episode": 4, "sound_id": 1, "titleKey": "T", "descriptionKey": "T", "clientKey": "T", "titleCrop": [0, 0, 800, 900],
          "objects": [
            { "index": 1, "art": "box", "en": "Box", "key": "TASK_1", "price": 1, "buildorder": 1, "sortingorder": 2,
              "after": [], "with": [], "variant": 1, "pivot": "BOTTOM", "effecttype": 1, "effectsize": "small", "motion": "drop",
              "recolours": [{ "#ff0000": "#0000ff", "#0000ff": "#00ff00" }, {}] },
            { "index": 2, "art": "box", "en": "Lid", "key": "TASK_2", "price": 2, "buildorder": 2, "sortingorder": 1,
              "after": [1], "with": [], "variant": 2, "pivot": "TOP", "effecttype": 0, "effectsize": "small", "motion": "fade",
              "recolours": [{}, {}] }] }
        """;

    readonly ScratchFolder repository = new();
    readonly Folder episode;

    public EpisodesStepTests()
    {
        episode = repository["content/episodes/004"];
        episode.Write("episode.json", Episode);
        episode.Write("texts/en.txt", "T = Terrace\nTASK_1 = A box\nTASK_2 = A lid");
        Draw("room", 0, 0, 1024, 2304, """<rect width="1024" height="2304" fill="#ffffff"/>""");
        // The drawings share the room's coordinates. This one covers 400 by 400 from (500, 1000),
        // but its only shape is the 128 by 256 rectangle, which is what must remain after
        // trimming.
        Draw("box", 500, 1000, 400, 400, """<rect x="512" y="1024" width="128" height="256" fill="#ff0000"/>""");
        Draw("box.base", 500, 1000, 400, 400, "");
        foreach (var client in (string[])["client", "client_1", "client_2"])
            Draw(client, 0, 0, 42, 64, """<circle cx="21" cy="32" r="9"/>""");
    }

    public void Dispose() => repository.Dispose();

    [Fact]
    public void A_folder_becomes_a_served_room_with_trimmed_and_recoloured_objects()
    {
        Assert.Empty(Run().Errors);

        var served = repository["out/server/bundles"];
        var manifest = BundleManifest.Parse(served.ReadText(BundleManifest.FileName))!;
        Assert.Equal(BundleManifest.ChecksumOf(served.ReadBytes("ep-004.zip")!), manifest.Versions["ep-004"]);
        Assert.Equal(4, repository["out/server/images"].List().Count());
        // Episode 4 goes to the server's folder alone.
        Assert.Empty(repository["out/bundles"].List());

        using var game = TestGame.Empty();
        var room = EpisodePrefab.Load(Bundle.Load(served, "ep-004")!, "ep-004")!;
        var box = room.GetData(1)!;
        // The order follows sortingorder, not index: Lid has 1 and Box has 2, so Lid comes first
        // after the room.
        Assert.Equal(["Room", "Lid", "Box"], room.Node.Children.Select(holder => holder.Children[^1].Name));
        // Positions count from the room's centre, (512, 1152), with y upwards. The rectangle's
        // left edge is 512 - 512 = 0 and its lower edge 1152 - (1024 + 256) = -128.
        Assert.InRange(Vector2.Distance(new(0, -128), box.target.WorldRect.Min), 0, 1.5f);
        Assert.InRange(Vector2.Distance(new(128, 256), box.target.Size), 0, 1.5f);
        // The picture is red, channel 0. The first recolouring maps red to blue and blue to green;
        // the result must be blue, channel 2, so the pairs are not applied one after the other.
        // The empty second recolouring leaves red.
        Assert.Equal([0, 2, 0], box.images.Select(StrongestChannel));
        Assert.Equal([0, 2, 0], box.icons.Select(StrongestChannel));

        static int StrongestChannel(Sprite? picture) => picture!.ToPixels(1, 1)[..3].Index().MaxBy(channel => channel.Item).Index;
    }

    [Theory]
    [InlineData("\"art\": \"box\"", "\"art\": \"bax\"", "art/bax.base.svg is missing")]
    [InlineData("TASK_2", "TASK_9", "TASK_9 has no text")]
    [InlineData("\"after\": [],", "\"after\": [2],", "TASK_1, TASK_2 can never be built")]
    [InlineData("\"after\": [1]", "\"after\": [7]", "object 2 (TASK_2) names an object that does not exist")]
    [InlineData("\"index\": 2", "\"index\": 1", "needs an index of its own")]
    [InlineData("\"variant\": 2", "\"variant\": 4", "needs a variant")]
    [InlineData("\"fade\"", "\"melt\"", "motion")]
    public void A_fault_stops_the_build_and_is_named(string right, string wrong, string message)
    {
        episode.Write("episode.json", Episode.Replace(right, wrong));
        // The error must begin with the path of episode.json even when the missing thing is a
        // drawing or a text, because the faulty reference stands there.
        Assert.Contains(Run().Errors, error => error.StartsWith(episode.PathOf("episode.json")) && error.Contains(message));
    }

    void Draw(string name, int x, int y, int width, int height, string shapes) => episode.Write($"art/{name}.svg",
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="{x} {y} {width} {height}">
          {shapes}
        </svg>
        """);

    Build Run()
    {
        var build = new Build(repository.Root, repository.PathOf("out"));
        EpisodesStep.Run(build);
        return build;
    }
}
