using System.Drawing;

namespace OrbitShore.Desktop;

/// <summary>The game's window, and through it the clipboard, the keyboard and the browser.</summary>
sealed unsafe class GameWindow : IHostWindow, IDisposable
{
    /// <summary>Leaves room for the title bar.</summary>
    const float ShareOfDisplayHeight = 0.9f;

    readonly WindowSurface surface = WindowSurface.Open();
    bool isLandscape;
    bool isShown;
    Size appSize;

    /// <summary>What the size was before the last turn; turning back restores it.</summary>
    Size? sizeBeforeTurn;

    GameWindow(Size? size, bool landscape)
    {
        isLandscape = landscape;
        Reshape(size);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Pixels to one unit of the window system's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    SDL_Window* Handle => surface.Window;

    public static GameWindow Open(Size? size, bool landscape)
    {
        SDL_SetAppMetadata("Orbit Shore", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "orbit-shore");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Through XInput2 a quick click arrives twice under window managers that grab the button and replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Wayland's library complains aloud when it is tried where there is no session.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
        return new(size, landscape);
    }

    public void SetIcon(Sprite picture)
    {
        const int side = 128;
        fixed (byte* pixels = picture.ToPixels(side, side))
        {
            var icon = SDL_CreateSurfaceFrom(side, side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, side * sizeof(uint));
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Tells the app the window's size in pixels, when that has changed.</summary>
    public void FitApp(App app)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height) || appSize == new Size(width, height))
            return;
        appSize = new Size(width, height);
        app.Resize(width, height);
    }

    /// <summary>Draws a frame. The window appears with its first one, so it is never seen empty.</summary>
    public void Show(App app)
    {
        FitApp(app);
        if (surface.Acquire() is not { } target)
            return;

        app.Draw(target.Canvas);
        isShown = isShown || SDL_ShowWindow(Handle);
        surface.Present();
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }

    public void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void SetLandscape(bool landscape)
    {
        if (landscape == isLandscape)
            return;
        isLandscape = landscape;
        Reshape(sizeBeforeTurn);
        sizeBeforeTurn = Size.Round(appSize / PixelDensity);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
    }

    void Reshape(Size? wanted)
    {
        var display = SDL_GetDisplayForWindow(Handle);
        var size = wanted ?? SizeThatFits(display);
        var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)display);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle, centred, centred);
        SDL_SyncWindow(Handle);
    }

    Size SizeThatFits(SDL_DisplayID display)
    {
        var reference = isLandscape ? new SizeF(1280, 720) : new SizeF(720, 1280);
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / reference.Width, room.h * ShareOfDisplayHeight / reference.Height));
        return Size.Round(reference * scale);
    }
}
