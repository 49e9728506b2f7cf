using SkiaSharp;

namespace OrbitShore.Desktop;

/// <summary>A native window and the way in which pixels get into it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>GL where it runs on hardware. Software GL is no faster than the CPU surface and takes twice the memory.</summary>
    public static WindowSurface Open() => Environment.GetEnvironmentVariable("ORBIT_SHORE_RENDERER") switch
    {
        "cpu" => null,
        "gl" => GlSurface.TryOpen(acceptSoftware: true),
        _ => MayHaveGpu() ? GlSurface.TryOpen(acceptSoftware: false) : null,
    } ?? (WindowSurface)CpuSurface.Create();

    /// <summary>The surface for the next frame, at the window's size in pixels; null when there is none just now.</summary>
    public abstract SKSurface? Acquire();

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(window);

    /// <summary>Hidden, so that it can be sized before it is seen. Null on failure.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags) => SDL_CreateWindow("Orbit Shore", 360, 640,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    // Merely asking a software GL for its name loads a compiler that stays in memory.
    static bool MayHaveGpu() =>
        !OperatingSystem.IsLinux() || Path.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");
}
