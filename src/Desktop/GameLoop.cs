using System.Runtime;
using OrbitShore.Backend;
using OrbitShore.Game;

namespace OrbitShore.Desktop;

/// <summary>One run in a window: events in, a step, a picture out, until something asks to quit.</summary>
sealed class GameLoop(App app, GameWindow window, QuitSignals signals)
{
    /// <summary>How often a minimised game looks for a signal, which doesn't wake the window.</summary>
    const int DozeMilliseconds = 200;

    readonly FramePacer pacer = new();
    readonly WindowEvents events = new(app, window);

    bool ShouldQuit => events.CloseRequested || signals.Received || app.QuitRequested;

    public static int Play(Options options)
    {
        NativeHeap.ReturnLargeBlocksWhenFreed();
        using var signals = new QuitSignals();
        using var data = DataFolder.Claim(options.DataDir);
        CompileAhead(data);
        using var window = GameWindow.Open(options.Size, landscape: options.Editor);
        var host = new Host
        {
            Persistent = data,
            Window = window,
            UsesWorkers = true,
            Culture = options.Language,
            Seed = options.Seed ?? Random.Shared.Next(),
        };
        using var http = Connect(options, host);
        using var app = new App(host with { Http = http });

        new GameLoop(app, window, signals).Run(new LaunchOptions(Editor: options.Editor));
        return 0;
    }

    /// <summary>Has a spare core compile the code that the previous launch needed, before this one gets to it.</summary>
    static void CompileAhead(Folder data)
    {
        ProfileOptimization.SetProfileRoot(data.Root);
        ProfileOptimization.StartProfile("startup.profile");
    }

    static HttpMessageHandler Connect(Options options, Host host) => options switch
    {
        { Offline: true } => Connection.Offline(),
        { Server: { } server } => Connection.ToServer(server),
        _ => Connection.BuiltIn(host.Shipped.Root,
            new LevelServer(host.Persistent.Root, () => EditorSettings.ReadPassword(host.Persistent), host.Persistent.BeforeWriting)),
    };

    void Run(LaunchOptions launch)
    {
        window.SetIcon(Art.Get("title/app_icon"));
        window.FitApp(app);
        app.Start(() => FirstScene.Launch(launch));
        PlayFrame();

        // Opening a sound device can take a while, and the first picture shouldn't wait for it.
        using var speakers = new Speakers(Audio.Mixer);
        while (!ShouldQuit)
        {
            speakers.Paused = events.IsMinimised;
            if (events.IsMinimised)
                events.Await(DozeMilliseconds);
            else
                PlayFrame();
        }
        app.Quit();
    }

    void PlayFrame()
    {
        var seconds = pacer.WaitForFrame(Time.TargetFrameRate);
        events.Deliver();
        if (events.IsMinimised)
            return;

        app.Step(seconds);
        window.Show(app);
    }
}
