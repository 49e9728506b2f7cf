using System.Globalization;
using OrbitShore.Game;

namespace OrbitShore.Tests;

/// <summary>The data managers alone on one data folder, for starting again and again under a clock that can be set.</summary>
sealed class Installation : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly WallClock clock = new();
    readonly List<LogEntry> log = [];
    App? app;

    public Installation(Action? prepare = null)
    {
        Open();
        prepare?.Invoke();
        Restart(flush: true);
    }

    /// <summary>Local time, five hours ahead of UTC so that a mix-up of the two shows.</summary>
    public DateTime Now
    {
        get => clock.Local;
        set => clock.Local = value;
    }

    public CultureInfo Culture { get; set; } = new("en-US");

    public App App => app!;

    /// <summary>Everything logged since the installation was made, across its starts.</summary>
    public IReadOnlyList<LogEntry> Logged => log;
    public PlayerDataManager Player => PlayerDataManager.Instance;
    public PlayerDataManager_Bubble Record => PlayerDataManager_Bubble.Instance;
    public SpecDataManager Spec => SpecDataManager.Instance;

    /// <summary>Starts again; without a flush, as after a crash.</summary>
    public void Restart(TimeSpan later = default, bool flush = false)
    {
        if (flush)
            Settings.Flush();
        Now += later;
        Open();
        _ = (Spec, Record, Player);
        App.Step(0);
    }

    /// <summary>Puts blank levels in place of the shipped ones.</summary>
    public void SetLevelCount(int count) =>
        Spec.data.specStageData = [.. Enumerable.Range(1, count).Select(gid => new SpecStageData { gid = gid })];

    public void Dispose()
    {
        app?.Dispose();
        folder.Dispose();
        Assert.All(log, entry => Assert.Null(entry.Exception));
    }

    void Open()
    {
        app?.Dispose();
        app = new App(new Host { Persistent = folder, Window = null!, Clock = clock, Culture = Culture, Log = TextWriter.Null });
        Log.Written += log.Add;
    }

    sealed class WallClock : TimeProvider
    {
        static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);

        public DateTime Local { get; set; } = new(2027, 3, 4, 12, 0, 0);

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Local, Zone.BaseUtcOffset).ToUniversalTime();
    }
}
