/*
 * Builds the episodes in parallel, then writes a manifest of their bundles' checksums.
 * BuildEpisode stops at an episode with faults; otherwise it publishes the bundle, the title and
 * the client pictures through one local function. The threads share the set of text keys, which
 * they just read, and the versions, which they fill.
 */
using System.Collections.Concurrent;
using OrbitShore.Game;
using static OrbitShore.Game.QVBuildUp.BuildUpManager;

namespace OrbitShore.ContentBuilder;

/// <summary>Makes each episode into a bundle and four pictures: all for the server, the first few also to ship.</summary>
public static class EpisodesStep
{
    public static void Run(Build build)
    {
        var texts = TextSources.CommonRows(build).Select(row => row.key).ToHashSet();
        ConcurrentDictionary<string, string> versions = [];
        Parallel.ForEach(build.Sources("episodes", "episode.json"), file => BuildEpisode(build, file, texts, versions));

        // Threads finish in any order, so the names are sorted to give the same manifest each
        // time. It must wait for the loop to end, when the versions are complete.
        var manifest = new BundleManifest(new SortedDictionary<string, string>(versions, StringComparer.Ordinal));
        build.Write($"server/{BuiltInBundleFolder}/{BundleManifest.FileName}", manifest.ToJson());
    }

    static void BuildEpisode(Build build, string file, HashSet<string> texts, ConcurrentDictionary<string, string> versions)
    {
        if (TableSource.Read<EpisodeSource>(build, file) is not { } source)
            return;
        // Faults is lazy; the list runs its checks once, for both the reports and the count.
        List<string> faults = [.. source.Faults(drawing => File.Exists(FileOf(drawing)), texts.Contains)];
        faults.ForEach(fault => build.Error(file, fault));
        if (faults.Count > 0)
            return;

        var (episode, painter) = (source.episode, new EpisodePainter(source, FileOf));
        // What the products are made from: the episode file, its drawings, this step's code and
        // the records that shape a bundle. Anything new that affects a product belongs here too.
        string[] inputs = [file, .. source.Drawings.Select(FileOf), .. build.CodeOf("episodes"), .. FormatCode(build)];
        var name = $"ep-{GetEpisodeFormatStringName(episode)}";
        // A bundle that could not be read back gets no entry in the manifest.
        if (Publish($"{BuiltInBundleFolder}/{Bundle.FileNameOf(name)}", () => painter.PaintBundle(name)) is { } bundle)
            versions[name] = BundleManifest.ChecksumOf(bundle);

        Publish($"{ImageFolder}/{GetTitleImageFileName(episode)}", painter.PaintTitle);
        string[] clients = [GetClientImageFileName(episode), GetClientImageFileName1(episode), GetClientImageFileName2(episode)];
        foreach (var (picture, drawing) in clients.Zip(EpisodeSource.Clients))
            Publish($"{ImageFolder}/{picture}", () => painter.PaintClient(drawing));

        string FileOf(string drawing) => Path.Combine(Path.GetDirectoryName(file)!, "art", $"{drawing}.svg");

        byte[]? Publish(string path, Func<byte[]> make)
        {
            var served = $"server/{path}";
            build.Produce(served, inputs, make);
            // The bytes come from the product on disk, not from make, so they are found whether or
            // not Produce called it.
            var bytes = File.Exists(build.Product(served)) ? File.ReadAllBytes(build.Product(served)) : null;
            if (bytes is not null && episode <= ServerDataTable.MAX_LOCAL_EPISODE)
                build.Write(path, bytes);
            return bytes;
        }
    }

    /// <summary>The game's records that a bundle is written with.</summary>
    static IEnumerable<string> FormatCode(Build build) =>
        ((string[])["RoomPlan.cs", "EpisodeObjectData.cs"])
            .Select(file => Path.Combine(build.Repository, "src", "Game", "meta", "rooms", file))
            .Where(File.Exists);
}
