/*
 * Tests how rooms and pictures of episodes are fetched, stored, refused and shown.
 * WithRemoteEpisode sets up a game in episode 1 and adds an episode 40 whose manifest, room and
 * title picture come from Serve, so each test can alter the content or the network. Pictures are
 * requested through Load, rooms through ReloadEpisodeBundle, LookPrevEpisode or the task button.
 * Results are read from the image, from the files in the game's data and from the room that
 * BuildUpManager is showing.
 */
using System.IO.Compression;
using System.Net;
using OrbitShore.Backend;
using OrbitShore.Game;
using OrbitShore.Game.QVBuildUp;
using OrbitShore.Windowless;

namespace OrbitShore.Tests;

public sealed class EpisodeLoadingTests
{
    const int Remote = 40;
    const string RemoteTitle = "images/ep_040_title.png";

    static readonly byte[] RemoteRoom = SmallRoom.Archive("ep-040", SmallRoom.Thing(1), SmallRoom.Thing(2));

    static BuildUpManager Manager => BuildUpManager.Instance;

    [Fact]
    public void The_next_episode_and_its_pictures_are_fetched_ahead_and_then_open_offline()
    {
        using var game = WithRemoteEpisode();
        // Standing in episode 39 makes 40 the next one, which is what should be fetched ahead.
        PlayerDataManager.Instance.CurrentEpisodeNo = BuildUpManager.EpisodeNo = Remote - 1;
        game.Run(5);
        Assert.True(game.Data.Has(RemoteTitle));

        game.Network.IsDown = true;
        // Sets the bundle manager up again with the network already down, so the reload has to do
        // with what was fetched before.
        SceneFirstLoad.InitBundleManager();
        var reload = Manager.Run(Manager.ReloadEpisodeBundle(Remote));
        game.RunUntil(() => reload.IsDone);
        Assert.Equal((true, "ep-040"), (Manager.IsShowing(Remote), BuildUpManager.cachedAssetbundle?.Name));
    }

    [Fact]
    public void An_unreadable_picture_is_fetched_again_and_an_unreadable_answer_is_not_kept()
    {
        using var game = WithRemoteEpisode();
        // The first 60 bytes alone are no readable picture. The load must still succeed and
        // replace the file with the full one.
        game.Data.Write(RemoteTitle, SmallRoom.Picture.AsSpan(..60));
        Assert.NotNull(Load(game, Remote, DownloadEpisodeImageType.TitleImage));
        Assert.Equal(SmallRoom.Picture, game.Data.ReadBytes(RemoteTitle));

        // An answer does arrive, but it is a web page. Keeping it would leave a broken picture for
        // later loads.
        game.Network.Intercept = _ => Answer.Text("<html>Please log in</html>");
        Assert.Null(Load(game, Remote, DownloadEpisodeImageType.CharImage));
        Assert.False(game.Data.Has("images/ep_040_client.png"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_picture_is_fetched_once_however_many_images_wait_for_it(bool isSlow)
    {
        using var game = WithRemoteEpisode();
        // Requests for pictures then get no answer, so a list that asked again while waiting would
        // show up as a duplicate.
        if (isSlow)
            game.Network.Hangs = request => request.Url.EndsWith(".png");

        game.Tap("OnPressEpisode");
        game.Run(5);

        var fetched = game.Network.Sent.Select(request => Path.GetFileName(request.Url)).Where(file => file.EndsWith(".png"));
        Assert.Contains("ep_040_title.png", fetched);
        // Distinct drops repeats, so the sequences are equal only if no file was requested twice.
        Assert.Equal(fetched.Distinct(), fetched);
        var card = PopupManager.Instance.CurrentPopup!.Node.GetAll<EpisodeListItem>().Single(card => card.episodeNo == Remote);
        var shown = card.Node.GetAll<Image>().Count(image => image.Sprite?.Name == "ep_040_title.png");
        // Two images on the card share the title picture, and both must receive it from the one
        // request.
        Assert.Equal(isSlow ? 0 : 2, shown);
    }

    /// <summary>
    /// Each pair encloses a limit: between 1 and 5 MB for a picture file, 2000 and 4000 pixels for
    /// its width, 1 and 17 MB of padding for a room's archive, and 12 and 20 MB for what it unpacks
    /// to.
    /// </summary>
    [Theory]
    [InlineData("picture padded by MB", 1, true)]
    [InlineData("picture padded by MB", 5, false)]
    [InlineData("picture as wide as", 2000, true)]
    [InlineData("picture as wide as", 4000, false)]
    [InlineData("room padded by MB", 1, true)]
    [InlineData("room padded by MB", 17, false)]
    [InlineData("room unpacking to MB more", 12, true)]
    [InlineData("room unpacking to MB more", 20, false)]
    public void A_room_or_picture_many_times_the_size_of_a_real_one_is_refused(string content, int size, bool isTaken)
    {
        var isRoom = content.StartsWith("room");
        // For padding, size << 20 turns megabytes into bytes, so 5 becomes 5,242,880. For the
        // width, size is in pixels at a height of 1000.
        using var game = content switch
        {
            "picture padded by MB" => WithRemoteEpisode(title: [.. SmallRoom.Picture, .. new byte[size << 20]]),
            "picture as wide as" => WithRemoteEpisode(title: SmallRoom.PictureOf(size, 1000)),
            "room padded by MB" => WithRemoteEpisode(room: Padded(RemoteRoom, size << 20)),
            _ => WithRemoteEpisode(room: Padded(RemoteRoom, size << 20, compresses: true)),
        };

        if (isRoom)
        {
            var reload = Manager.Run(Manager.ReloadEpisodeBundle(Remote));
            game.RunUntil(() => reload.IsDone);
            Assert.Equal(isTaken, Manager.IsShowing(Remote));
        }
        else
        {
            Assert.Equal(isTaken, Load(game, Remote, DownloadEpisodeImageType.TitleImage) is not null);
            // A refused picture must not stay on disk either.
            Assert.Equal(isTaken, game.Data.Has(RemoteTitle));
        }
    }

    [Fact]
    public void Built_in_pictures_need_no_network()
    {
        using var game = TestGame.InRoom();
        game.Network.IsDown = true;
        // Goes through each picture type of episode 2 with no network to fall back on.
        Assert.All(Enum.GetValues<DownloadEpisodeImageType>(), type => Assert.NotNull(Load(game, 2, type)));
    }

    [Fact]
    public void Looking_back_replays_the_old_room_and_the_back_key_returns_to_the_playing_one()
    {
        using var game = TestGame.InRoom(episode: 2, built: 3);
        List<BuildUpManager.eBuildEventType> events = [];
        Manager.OnDispatcherBuideUp += events.Add;

        Manager.LookPrevEpisode(1);
        game.Run(12);
        // The replay has its own copy of the room under the ending's node, apart from the room
        // being played.
        var replay = game.App.Root.GetBelow<AnimateEpisodeEnding>()!.Node.GetBelow<EpisodePrefab>()!;
        Assert.Equal(("ep-001", 0f), (replay.Node.Name, Audio.Mixer.MusicVolume));
        // After 12 s the objects from the second on show their first variant.
        Assert.All(replay.listDatas[1..], data => Assert.Same(data.images[0], data.ShownImage));

        game.PressBack();
        game.Run(0.1f);
        // The back key ends the replay and gives the music back, without also asking the app to
        // quit.
        Assert.Equal((false, false, 1f), (replay.Exists(), game.App.QuitRequested, Audio.Mixer.MusicVolume));
        Assert.Equal((true, 25), (Manager.IsShowing(2), Manager.GetEpisodeProgress(0)));
        // Nothing that listens for build events may take the replay for real building.
        Assert.Empty(events);
    }

    [Fact]
    public void Looking_back_gives_up_when_the_room_cannot_be_had()
    {
        using var game = WithRemoteEpisode();
        game.Network.IsDown = true;
        Manager.LookPrevEpisode(Remote);
        game.RunUntil(PopupType.PopupConnectionLost);
        game.Run(1);
        // Having given up, the game must still show its own room with input open, or the player
        // would be stuck.
        Assert.Equal((true, false, true), (Manager.IsShowing(1), Manager.IsEndingShown, Input.IsOpen));
    }

    [Fact]
    public void The_task_button_fetches_a_missing_room_and_then_points_to_its_tasks()
    {
        using var game = WithRemoteEpisode();
        var alert = game.App.Root.Find("TaskAlert")!;
        // Names a playing episode whose room is not loaded; room 1 is still the one on show.
        PlayerDataManager.Instance.PlayingEpisodeNo = Remote;
        PlayerDataManager.Instance.SetSoftCoin(9);
        // Nine stars alone raise no alert while the room with the tasks is missing.
        Assert.False(alert.Active);

        game.Tap("OnPressTask");
        game.Run(1);
        Assert.Equal((true, true, true), (Manager.IsShowing(Remote), alert.Active, Input.IsOpen));
    }

    /// <summary>
    /// Gives the image 0.1 s to receive its picture; null means that none was accepted by then.
    /// </summary>
    static Sprite? Load(TestGame game, int episode, DownloadEpisodeImageType type)
    {
        var target = game.Attach(new Image());
        Manager.LoadEpisodeImage(target, episode, type);
        game.Run(0.1f);
        return target.Sprite;
    }

    static TestGame WithRemoteEpisode(byte[]? room = null, byte[]? title = null)
    {
        var game = TestGame.InLobby(new()
        {
            Prepare = launching =>
            {
                SavedGame.InEpisode(1, built: 0);
                Settings.Secure.Set(EpisodeKeys.FirstVisit(Remote), false);
                // The answers are set in Prepare, while the table learns of the episode only once
                // the lobby is reached.
                launching.Network.Intercept = request => Serve(request, room ?? RemoteRoom, title ?? SmallRoom.Picture);
            },
        });
        ServerDataTable.Instance.m_dicTableEpisode[Remote] = new() { episode = Remote, episode_bundle_id = Remote };
        ServerDataTable.MAX_EPISODE = Remote;
        return game;
    }

    /// <summary>
    /// Goes by the file name alone. The checksum is computed from the very bytes that are served,
    /// so a padded room cannot be refused for a mismatch, which leaves its size as the reason.
    /// </summary>
    static Answer? Serve(SentRequest request, byte[] room, byte[] title) => Path.GetFileName(request.Url) switch
    {
        BundleManifest.FileName => Answer.Text($$"""{ "ep-040": "{{BundleManifest.ChecksumOf(room)}}" }"""),
        "ep-040.zip" => new(HttpStatusCode.OK, "application/zip", room),
        "ep_040_title.png" => new(HttpStatusCode.OK, "image/png", title),
        _ => null,
    };

    /// <summary>Adds an entry of bytes that don't compress, or of zeros.</summary>
    static byte[] Padded(byte[] archive, int bytes, bool compresses = false)
    {
        // Updating an archive needs a stream that can grow, which one made directly over the array
        // could not.
        using var copy = new MemoryStream();
        copy.Write(archive);
        // The archive is written back to the stream when it is disposed, so this block must end
        // before ToArray.
        using (var zip = new ZipArchive(copy, ZipArchiveMode.Update, leaveOpen: true))
        {
            var level = compresses ? CompressionLevel.Optimal : CompressionLevel.NoCompression;
            using var entry = zip.CreateEntry("padding", level).Open();
            var padding = new byte[bytes];
            // Random bytes keep the download large, while zeros shrink to little and grow only on
            // unpacking. The fixed seed gives the same bytes on each run.
            if (!compresses)
                new Random(1).NextBytes(padding);
            entry.Write(padding);
        }
        return copy.ToArray();
    }
}
