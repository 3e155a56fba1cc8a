using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vellmora.Desktop;

/// <summary>A resizable window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    /// <summary>Makes the window hidden.</summary>
    /// <exception cref="GraphicsUnavailableException">There is no display or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool willBeShown = true)
    {
        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsUnavailableException(ScreenTexts.Get("NoDisplay"), SdlSays(SDL_GetError()));

        // With no display to talk to, some systems fall back on a driver whose windows nobody can see.
        if (willBeShown && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Fail(ScreenTexts.Get("NoDisplay"), SdlSays($"only the video driver {SDL_GetCurrentVideoDriver()}"));

        AskForContext();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Fail(ScreenTexts.Get("NoOpenGL"), SdlSays(SDL_GetError()));

        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }

    public Gpu Gpu { get; }

    /// <summary>The size in true pixels, which on a dense display is more than the size on the desktop.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Merely looking for Wayland where there is no desktop session prints an error.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );

        // The world is drawn off screen, so the window itself needs colour only.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    // SDL's words are the system's, in English whatever the player's language, and go to the log with the error.
    private static InvalidOperationException SdlSays(string? words) => new($"SDL: {words}");

    private GraphicsUnavailableException Fail(string message, Exception cause)
    {
        Dispose();
        return new(message, cause);
    }
}
