namespace OrbitShore.Pilot;

/// <summary>One sitting of a player who does anything at any moment, on a machine that does too, all by one seed.</summary>
sealed partial class Monkey : IDisposable
{
    const int DiaryLength = 40;

    readonly Random random;
    readonly WindowlessGame game;
    readonly Wayfinder wayfinder;
    readonly LevelPlayer player;
    readonly Queue<string> diary = [];
    readonly (double Weight, Action Act)[] habits;

    public Monkey(int seed)
    {
        random = new(seed);
        Start = StartingPoint.All[(int)((uint)seed % StartingPoint.All.Length)];
        game = new(Start.Options with { Seed = seed, Size = WindowSizes[0] });
        (Ledger, wayfinder, player) = (new(game), new(game), new(game, random));
        game.Stepped += () => Popups.Add(game.TopPopup);

        var (misfortune, editing) = (Pick(0.3, 1, 2), Start.IsEditor ? 8 : 0);
        habits =
        [
            (50, TapControl), (8, DoubleTapControl), (6, TapCoveredControl), (12, TapAnywhere), (6, Drag), (3, HoldControl),
            (2, TurnWheel), (5, PressEscape), (2, TapAndEscapeAtOnce), (editing + 0.5, PressKeys), (editing, FillField),
            (1, Stutter), (0.5, Look), (1, Resize), (1, Pause), (1, JumpClock), (1, ProvePlayGoesOn),
            (misfortune, SwitchNetwork), (misfortune * 0.6, Kill), (misfortune * 0.2, Restart),
        ];
    }

    public StartingPoint Start { get; }
    public Ledger Ledger { get; }
    public HashSet<PopupType> Popups { get; } = [];
    public int Kills { get; private set; }
    public double SecondsPlayed => game.SecondsPlayed;

    /// <summary>The last things it did.</summary>
    public IEnumerable<string> Diary => diary;

    /// <exception cref="TimeoutException">Play could not go on.</exception>
    /// <exception cref="LedgerException">Something was lost or paid twice.</exception>
    public void Play(double seconds)
    {
        game.Step();
        while (game.SecondsPlayed < seconds)
        {
            if (wayfinder.IsTurnOpen && Chance(0.2))
                PlayTurns();
            else
                Pick(habits, habit => habit.Weight).Act();
            Linger();
        }

        // Whatever the last launch has not saved shows only in the next.
        ProvePlayGoesOn();
        Kill();
    }

    public void Dispose() => game.Dispose();

    /// <summary>Lets anything from no time to a few seconds pass. The moment of a deal is the one most worth a kill.</summary>
    void Linger()
    {
        for (var frames = Pick(0, 0, 2, 8, 20, 40, 60, 150) * random.NextDouble(); ; frames--)
        {
            if (game.App.QuitRequested)
                Restart();
            else if (Ledger.JustStruck is { } deal && Chance(0.12))
                KillDuring(deal);
            if (frames < 1)
                return;
            game.Step();
        }
    }

    void Note(string deed)
    {
        diary.Enqueue($"{game.SecondsPlayed,7:0.00} s  {game.Scene}/{game.TopPopup}: {deed}");
        if (diary.Count > DiaryLength)
            diary.Dequeue();
    }

    bool Chance(double share) => random.NextDouble() < share;

    T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var roll = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (roll -= weightOf(choice)) < 0, choices[^1]);
    }
}
