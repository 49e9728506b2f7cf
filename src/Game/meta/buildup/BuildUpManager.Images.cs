namespace OrbitShore.Game.QVBuildUp;

// The title and client pictures, which are wanted before an episode's bundle is.
public sealed partial class BuildUpManager
{
    /// <summary>Among the shipped files for the built-in episodes, in the data folder for the others.</summary>
    public const string ImageFolder = "images";

    const float ImageTimeout = 30;

    /// <summary>Several times the largest picture, a title of about 600 KB and 720 x 810 pixels.</summary>
    const int MaxImageBytes = 4 << 20, MaxImagePixels = 2 << 20;

    readonly Dictionary<string, Sprite> loadedImages = [];

    /// <summary>The request that each target waits for: a slow picture must not replace a later one.</summary>
    readonly Dictionary<Image, string> wantedImages = [];

    /// <summary>The pictures on their way. Each is fetched once, however many images wait for it.</summary>
    readonly HashSet<string> downloadingImages = [];

    public static string GetTitleImageFileName(int episodeNo) => $"ep_{GetEpisodeFormatStringName(episodeNo)}_title.png";

    public static string GetClientImageFileName(int episodeNo) => $"ep_{GetEpisodeFormatStringName(episodeNo)}_client.png";

    public static string GetClientImageFileName1(int episodeNo) => $"ep_{GetEpisodeFormatStringName(episodeNo)}_client_1.png";

    public static string GetClientImageFileName2(int episodeNo) => $"ep_{GetEpisodeFormatStringName(episodeNo)}_client_2.png";

    public static string? GetImageFileName(int episodeNo, DownloadEpisodeImageType type) => type switch
    {
        DownloadEpisodeImageType.TitleImage => GetTitleImageFileName(episodeNo),
        DownloadEpisodeImageType.CharImage => GetClientImageFileName(episodeNo),
        DownloadEpisodeImageType.CharImage1 => GetClientImageFileName1(episodeNo),
        DownloadEpisodeImageType.CharImage2 => GetClientImageFileName2(episodeNo),
        _ => null,
    };

    /// <summary>Shows the picture at once if it is on disk, else when it has been downloaded, else not at all.</summary>
    public void LoadEpisodeImage(Image target, int episodeNo, DownloadEpisodeImageType type)
    {
        if (GetImageFileName(episodeNo, type) is not { } file)
            return;

        wantedImages.Remove(target);
        if (ReadImage(episodeNo, file) is { } picture)
        {
            target.Sprite = loadedImages[file] = picture;
            return;
        }

        wantedImages[target] = file;
        if (downloadingImages.Add(file))
            Run(DownloadImage(file));
    }

    Sprite? ReadImage(int episodeNo, string file)
    {
        if (loadedImages.TryGetValue(file, out var known))
            return known;
        if (episodeNo <= ServerDataTable.MAX_LOCAL_EPISODE && Files.Shipped[ImageFolder].TryReadBytes(file) is { } shipped)
            return Sprite.Deferred(file, shipped);

        // Decoded in full, so that a damaged copy is noticed and fetched again.
        return Files.Persistent[ImageFolder].TryReadBytes(file) is { } copy ? Sprite.Decode(file, copy) : null;
    }

    IEnumerable<Wait> CacheEpisodeImages()
    {
        yield return Wait.Seconds(CachingDelay);
        foreach (var episode in Episodes.Keys.Where(episode => episode > ServerDataTable.MAX_LOCAL_EPISODE).ToList())
        {
            foreach (var type in Enum.GetValues<DownloadEpisodeImageType>())
            {
                if (GetImageFileName(episode, type) is not { } file || Files.Persistent[ImageFolder].Has(file))
                    continue;
                yield return downloadingImages.Add(file)
                    ? Wait.For(DownloadImage(file))
                    : Wait.Until(() => !downloadingImages.Contains(file));
            }
        }
    }

    IEnumerable<Wait> DownloadImage(string file)
    {
        try
        {
            var url = $"{ServerDataTable.Instance.EpisodeImageFilePath.TrimEnd('/')}/{file}";
            using var call = WebCall.Get(url, ImageTimeout, MaxImageBytes);
            yield return call.Finished;
            var (bytes, folder) = (call.Bytes, Files.Persistent[ImageFolder]);
            var keeping = new Job<Sprite?>(() => KeepImage(folder, file, bytes));
            yield return keeping.Finished;
            if (keeping.Result is { } picture)
                ShowDownloaded(file, picture);
        }
        finally
        {
            downloadingImages.Remove(file);
        }

        // One picture to a frame, however fast the server is.
        yield return Wait.NextFrame;
    }

    void ShowDownloaded(string file, Sprite picture)
    {
        var waiting = wantedImages.Where(wanted => wanted.Value == file).Select(wanted => wanted.Key).ToList();
        if (waiting.Count > 0)
            loadedImages[file] = picture;
        foreach (var target in waiting)
        {
            wantedImages.Remove(target);
            if (target.Exists())
                target.Sprite = picture;
        }
    }

    static Sprite? KeepImage(Folder folder, string file, byte[] bytes)
    {
        // A few bytes can unpack to a vast picture, and one that is shown stays decoded.
        if (Sprite.Deferred(file, bytes) is not { Size: var size } || size.X * size.Y > MaxImagePixels)
            return null;

        var picture = Sprite.Decode(file, bytes);
        if (picture is not null)
            folder.TryWrite(file, bytes);
        return picture;
    }
}
