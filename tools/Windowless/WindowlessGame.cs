using Microsoft.Extensions.Time.Testing;
using OrbitShore.Backend;
using OrbitShore.Game;
using SkiaSharp;

namespace OrbitShore.Windowless;

/// <summary>The real game with no window: frames stepped by hand, a manual clock, seeded dice and a scratch folder.</summary>
public partial class WindowlessGame : IHostWindow, IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly WindowlessOptions options;
    (int Width, int Height) size;
    SKSurface? surface;
    int launches;

    public WindowlessGame(WindowlessOptions? options = null)
    {
        this.options = options ??= new();
        size = options.Size;
        Clock = new(options.StartTime);
        var levels = new LevelServer(Data.Root, () => EditorSettings.ReadPassword(Data));
        Network = new(options.Connection ?? Connection.BuiltIn(options.Shipped.Root, levels));
        Launch();
    }

    public App App { get; private set; } = null!;
    public Folder Data { get; } = new(Directory.CreateTempSubdirectory("orbit-shore-").FullName);
    public FakeTimeProvider Clock { get; }
    public SimulatedNetwork Network { get; }
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedAddresses { get; } = [];
    public List<Exception> Errors { get; } = [];

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    public PopupType TopPopup => PopupManager.Instance.CurrentPopupType;

    /// <summary>The scene that the player is in; none while it is being changed.</summary>
    public SceneType Scene =>
        SceneControlManager.Instance is { IsLoadingScene: false } scenes ? scenes.CurrentSceneType : SceneType.None;

    /// <summary>The game time of all launches together.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Raised after every frame of every launch. What a listener throws reaches whoever asked for the frame.</summary>
    public event Action? Stepped;

    public void Step(float seconds = FrameTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.Step(seconds);
        SecondsPlayed += seconds;
        ThrowErrors();
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <returns>The game time it took, in seconds.</returns>
    /// <exception cref="TimeoutException">It didn't happen.</exception>
    public float RunUntil(Func<bool> condition, float timeout = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
                throw new TimeoutException($"Still waiting after {timeout} s, in scene {Scene} with popup {TopPopup}.");
            Step();
        }
        return frames * FrameTime;
    }

    public float RunUntil(SceneType scene) => RunUntil(() => Scene == scene);

    public float RunUntil(PopupType popup) => RunUntil(() => TopPopup == popup);

    /// <summary>Ends the run and launches another on the same data folder.</summary>
    /// <param name="killed">The process dies without its quit hooks, and whatever wasn't flushed is lost.</param>
    public void Restart(bool killed = false)
    {
        if (!killed)
            App.Quit();
        App.Dispose();
        Launch();
    }

    public void Resize(int width, int height)
    {
        size = (width, height);
        surface?.Dispose();
        surface = null;
        App.Resize(width, height);
    }

    /// <summary>Draws the current frame on a CPU surface.</summary>
    public SKSurface Draw()
    {
        surface ??= SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        App.Draw(surface.Canvas);
        ThrowErrors();
        return surface;
    }

    public void Screenshot(string path)
    {
        using var picture = Draw().Snapshot();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        App.Dispose();
        surface?.Dispose();
        Directory.Delete(Data.Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    void IHostWindow.OpenInBrowser(Uri address) => OpenedAddresses.Add(address);

    void IHostWindow.SetLandscape(bool landscape)
    {
        if (landscape != size.Width > size.Height)
            Resize(size.Height, size.Width);
    }

    void IHostWindow.SetTextEntry(bool active) { }

    void Launch()
    {
        App = new(new Host
        {
            Persistent = Data,
            Shipped = options.Shipped,
            Window = this,
            Clock = Clock,
            Seed = options.Seed + launches,
            Culture = options.Culture,
            Http = Network,
            SharesProcess = !options.IsLikeDesktop,
            UsesWorkers = options.IsLikeDesktop,
            Log = TextWriter.Null,
        });
        Log.Written += entry => Errors.AddRange(entry.Exception is { } error ? [error] : []);
        Audio.Mixer.Played += Sounds.Add;
        App.Resize(size.Width, size.Height);
        if (launches++ == 0)
            options.Prepare?.Invoke(this);
        App.Start(options.Launch);
        ThrowErrors();
    }

    void ThrowErrors()
    {
        if (!options.ThrowsOnError || Errors.Count == 0)
            return;
        var errors = new AggregateException("The game logged an exception.", Errors);
        Errors.Clear();
        throw errors;
    }
}
