using OrbitShore.Game.QVBuildUp;

namespace OrbitShore.Pilot;

/// <summary>A new player who clears every level and spends every star on the inn, over a number of days.</summary>
sealed partial class Playthrough : IDisposable
{
    const int LevelsADay = 7, MostContinues = 25;

    /// <summary>A restart would also wipe out a leak, so the last forty levels are played in one run.</summary>
    static readonly int[] RestartsAfter = [2, 14, 28, 49], KillsAfter = [5, 21, 42, 60];

    readonly WindowlessGame game;
    readonly Wayfinder wayfinder;
    readonly LevelPlayer player;

    public Playthrough(int seed)
    {
        game = new(new() { Seed = seed, Size = (360, 640) });
        (Ledger, wayfinder, player) = (new(game), new(game), new(game, new Random(seed)));
    }

    public Ledger Ledger { get; }
    public int Restarts { get; private set; }
    public double SecondsPlayed => game.SecondsPlayed;
    public int LevelsCleared => Goods.Owned()[Good.Levels];
    public int EpisodesCompleted => Goods.Owned()[Good.EpisodeRewards];

    /// <summary>The episodes whose bundles came from the server.</summary>
    public SortedSet<int> Downloaded { get; } = [];

    /// <summary>The live managed heap in the lobby, by the level just cleared.</summary>
    public Dictionary<int, double> ManagedMegabytes { get; } = [];

    public void Play()
    {
        game.Step();
        wayfinder.ClearTheWay();
        for (var level = 1; level <= SpecDataManager.Instance.LevelCount; level++)
        {
            if (level % LevelsADay == 1)
                BeginDay();
            ClearLevel(level);
            Decorate();
            game.Draw();
            TakeStock(level);
            TakeBreak(level);
        }
    }

    public void Dispose() => game.Dispose();

    void ClearLevel(int level)
    {
        var splashesOut = level % 10 == 3;
        if (splashesOut)
            BuyStartItem();
        wayfinder.EnterLevel();
        game.Draw();
        if (splashesOut)
            LoadBoughtBall();

        for (var continues = 0; !player.Play().Won; continues++)
        {
            if (continues == MostContinues)
                throw new TimeoutException($"Level {level} is not won after {continues} continues.");
            Continue(byVideo: continues == 1);
        }
        game.Tap("OnPressExitToLobby");
        wayfinder.ClearTheWay();
        if (LevelsCleared != level)
            throw new LedgerException($"Level {level} was won, but the record says {LevelsCleared}.");
    }

    void Decorate()
    {
        var room = BuildUpManager.Instance;
        while (room.ListActiveData is [var task, ..] && task.table.price <= PlayerDataManager.Instance.SoftCoin)
        {
            game.BuildFirstTask();
            game.AcceptTask();
            game.ReadDialogue();
            wayfinder.ClearTheWay();
            if (room.IsPlayingEpisodeComplete && BuildUpManager.EpisodeNo < ServerDataTable.MAX_EPISODE)
                OpenNextEpisode();
        }
    }

    void OpenNextEpisode()
    {
        game.Tap("OnPressTask");
        game.Tap("OnPressUnlock");
        game.Run(1);

        // Unless the episode was fetched ahead, the first press only downloads it.
        if (game.TopPopup == PopupType.PopupEpisodeUnlock)
            game.Tap("OnPressUnlock");
        game.RunUntil(PopupType.PopupEpisodeDialog);
        game.ReadDialogue();
        wayfinder.ClearTheWay();
    }

    void TakeStock(int level)
    {
        Downloaded.UnionWith(Enumerable.Range(1, ServerDataTable.MAX_EPISODE).Where(episode =>
            game.Network.Sent.Exists(request => request.Url.Contains(BuildUpManager.GetEpisodeBundleName(episode)))));

        // These lists are the host's, and would pass for a leak of the game's.
        game.Network.Sent.Clear();
        game.Sounds.Clear();
        if (level % 10 == 0)
            ManagedMegabytes[level] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1);
    }

    void TakeBreak(int level)
    {
        if (RestartsAfter.Contains(level))
            Ledger.Restart();
        else if (KillsAfter.Contains(level))
            Ledger.Kill();
        else
            return;
        Restarts++;
        wayfinder.ClearTheWay();
    }
}
