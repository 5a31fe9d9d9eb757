using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vaultplay.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float PortraitAspect = 9f / 16;
    private const int PreferredHeight = 960;
    private const int PreferredLandscapeHeight = 720;
    private const int SmallestWidth = 270;
    private const int SmallestHeight = 360;

    /// <summary>Leaves room for a title bar, which the screen's usable area does not account for.</summary>
    private const float MostOfScreenHeight = 0.92f;

    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;

    private Window(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        Handle = SDL_CreateWindow("Vaultplay", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw Failure("Vaultplay needs OpenGL 3.3, which the graphics driver does not offer");
        }

        Gl = GL.GetApi(FindFunction);
        string driver = Gl.GetStringS(StringName.Renderer);
        DrawsInSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public bool DrawsInSoftware { get; }

    public bool CapturesMouse
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SDL_SetWindowRelativeMouseMode(Handle, value);
            }
        }
    }

    /// <summary>In real pixels, of which a high-density screen has more than one to each unit of the window's size.</summary>
    public Surface Surface
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Surface(0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A resizable window, in portrait unless asked otherwise and as tall as suits the screen.</summary>
    public static Window Open(bool landscape = false)
    {
        StartVideo();
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float aspect = landscape ? 1 / PortraitAspect : PortraitAspect;
        float height = (landscape ? PreferredLandscapeHeight : PreferredHeight)
            * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
        {
            height = MathF.Min(height, MathF.Min(usable.h * MostOfScreenHeight, usable.w / aspect));
        }

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window((int)MathF.Round(height * aspect), (int)height, Flags);
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window of just this size that shows each frame as soon as it is drawn, for measuring.</summary>
    public static Window OpenUnpaced(int width, int height)
    {
        StartVideo();
        var window = new Window(width, height, default);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>A window that is never shown and only lends its context, for drawing off the screen.</summary>
    public static Window OpenHidden()
    {
        StartVideo();
        return new Window(SmallestWidth, SmallestHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Turns a place in an event into the engine's pixels, which count from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, Surface.Height - y * density);
    }

    /// <summary>A hint that not every OpenGL 3.3 driver takes.</summary>
    public void ReleaseShaderCompiler()
    {
        if (SDL_GL_ExtensionSupported("GL_ARB_ES2_compatibility"u8))
        {
            Gl.ReleaseShaderCompiler();
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Presents, and waits until the driver has really done all the drawing, for measuring.</summary>
    public void PresentAndWait()
    {
        Present();
        Gl.Finish();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        const string NoDisplay = "Vaultplay needs a display to open its window on, and found none";

        // The click that brings the window to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw Failure(NoDisplay);
        }

        // Without a display SDL falls back on a driver that draws into nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new StartupException($"{NoDisplay}.");
        }
    }

    private static StartupException Failure(string sentence)
    {
        var failure = new StartupException($"{sentence} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
