using System.Globalization;
using SkiaSharp;

namespace OrbitShore.Engine;

/// <summary>One run of a game: its node tree, its run-wide state and the frame that drives them.</summary>
public sealed class App : IDisposable
{
    const float PhysicsStep = 1f / 60;

    [ThreadStatic] static App? current;

    object?[] statics = new object?[64];
    float unsimulatedTime;
    bool hasQuit;

    // Until it is told to look at the processor, the drawing library uses none of its wider instructions.
    static App() => SKGraphics.Init();

    public App(Host host)
    {
        Host = host;
        Input = new(Viewport);
        Enter();
    }

    /// <summary>The app that this thread is running. Everything static in the engine forwards to it.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    /// <summary>The app that this thread is running, if it runs one.</summary>
    internal static App? OnThisThread => current;

    public Host Host { get; }

    /// <summary>Nodes come to life when they are attached below this one.</summary>
    public Node Root { get; } = Node.NewRoot();

    /// <summary>The game has asked to end; the host answers by calling <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    public InputQueue Input { get; }

    internal FrameTime Time { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Viewport Viewport { get; } = new();
    internal Renderer Renderer { get; } = new();
    internal PointerRouter Pointer { get; } = new();

    /// <summary>Counts the run itself and its jobs on other threads, none of which may outlive it.</summary>
    internal CountdownEvent Unfinished { get; } = new(1);

    /// <summary>Raised at the very end of each frame, for services that live outside the node tree.</summary>
    public event Action? Stepped;

    /// <summary>Makes this the app of the calling thread.</summary>
    public void Enter()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, Host.Culture))
            CultureInfo.CurrentCulture = Host.Culture;
    }

    public void Start(Action launch)
    {
        Enter();
        launch();
    }

    /// <summary>
    /// Tells the app the size of the surface it is drawn on, in pixels. Pointer events that are still waiting were made on
    /// the old size, and the new one applies once they have been taken.
    /// </summary>
    public void Resize(int width, int height)
    {
        Enter();
        Input.Resize(width, height);
    }

    public void Step(float seconds)
    {
        Enter();
        Time.Advance(seconds);
        Input.BeginFrame();
        Hooks.StartNewcomers();
        Pointer.Route(Input, Renderer);
        for (unsimulatedTime += Time.Delta; unsimulatedTime >= PhysicsStep; unsimulatedTime -= PhysicsStep)
            Hooks.Call(Hook.PhysicsStep);
        Hooks.Call(Hook.Update);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time);
        Hooks.StartNewcomers();
        Hooks.Call(Hook.LateUpdate);
        Routines.Resume(endOfFrame: true);
        Log.Guard(Stepped);
    }

    public void Draw(SKCanvas surface)
    {
        Enter();
        Renderer.Draw(surface, Viewport);
    }

    /// <summary>Lets go of pictures that aren't on screen and collects memory: for when a stall can't be seen.</summary>
    public void ReleaseMemory()
    {
        Renderer.ReleaseUnused();
        if (!Host.SharesProcess)
            GC.Collect();
    }

    public void SetPaused(bool paused) => Broadcast(component => component.OnPause(paused));

    public void SetFocused(bool focused) => Broadcast(component => component.OnFocus(focused));

    /// <summary>Runs the quit hooks, once. Disposing without it is what a killed process looks like to the game.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Broadcast(component => component.OnQuit());
    }

    public void Dispose()
    {
        Enter();
        if (!Unfinished.IsSet && !Unfinished.Signal())
            Unfinished.Wait();
        Renderer.Dispose();
        foreach (var slot in statics)
            (slot as IDisposable)?.Dispose();
        current = null;
    }

    internal ref object? StaticSlot(int index)
    {
        if (index >= statics.Length)
            Array.Resize(ref statics, index * 2);
        return ref statics[index];
    }

    void Broadcast(Action<Component> hook)
    {
        Enter();
        foreach (var component in Root.GetAll<Component>().Where(component => component.IsRunning))
            Log.Guard(() => hook(component));
    }
}
