using SkiaSharp;

namespace OrbitShore.Desktop;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : WindowSurface(window)
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    /// <summary>What is drawn on in place of a window of another format, such as a 16-bit remote desktop.</summary>
    SDL_Surface* staging;

    public static CpuSurface Create()
    {
        // Left alone, SDL would show the pixels through the software GL that this surface is there to avoid.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = CreateWindow(0);
        return window is null ? throw new StartupException($"The window could not be opened: {SDL_GetError()}") : new(window);
    }

    public override SKSurface? Acquire()
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return null;

        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        return surface;
    }

    public override void Present()
    {
        if (staging is not null)
            SDL_BlitSurface(staging, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    void Wrap(SDL_Surface* target)
    {
        Release();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);

        if (target is not null)
            surface = SKSurface.Create(
                new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
    }

    void Release()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(staging);
        staging = null;
    }
}
