/*
 * Renders with Skia through an OpenGL context on an SDL window. TryOpen creates the window and
 * lets TryStart set up the context and Skia; if any step fails it disposes of the attempt and
 * returns null, so the caller can choose another surface. For each frame Acquire gives the surface
 * to draw on, and Present then flushes and swaps.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrbitShore.Desktop;

/// <summary>Draws with the graphics card into the window's back buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window) : WindowSurface(window)
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render"];

    SDL_GLContextState* context;
    GRContext? gpu;
    SKSurface? surface;
    SKSizeI size;

    public static GlSurface? TryOpen(bool acceptSoftware)
    {
        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var candidate = new GlSurface(window);
        if (candidate.TryStart(acceptSoftware))
            return candidate;

        candidate.Dispose();
        return null;
    }

    public override SKSurface? Acquire()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // The size starts at zero by zero, so the first call makes the surface. Later calls
        // replace it only after a resize, since it describes a back buffer of fixed size.
        if (size != new SKSizeI(width, height))
        {
            size = new SKSizeI(width, height);
            surface?.Dispose();
            using var backBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    public override void Present()
    {
        // Skia queues its drawing; without the flush the swap could show an unfinished picture.
        gpu!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Skia's objects free their OpenGL resources here, so they must go while the context still
        // exists.
        surface?.Dispose();
        gpu?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    bool TryStart(bool acceptSoftware)
    {
        context = SDL_GL_CreateContext(Window);
        if (context is null || (!acceptSoftware && IsSoftware()))
            return false;

        SDL_GL_SetSwapInterval(1);

        // Under X11 the loader returns an address for any name, and calling the EGL ones crashes.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = functions is null ? null : GRContext.CreateGl(functions);
        // Acquiring once proves that a surface can be made before TryOpen commits to this window.
        return gpu is not null && Acquire() is not null;
    }

    /// <summary>
    /// Needs a current context, which SDL_GL_CreateContext leaves behind. A renderer that can't be
    /// named counts as software.
    /// </summary>
    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return renderer is null || SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }
}
