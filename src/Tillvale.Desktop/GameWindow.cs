using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tillvale.Desktop;

/// <summary>The native window and its GL context. It begins hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float StandardDpi = 96;

    private readonly SDL_GLContextState* _context;

    /// <param name="isOffscreen">Whether to draw into memory, which needs no display.</param>
    /// <exception cref="PlatformException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size, bool isOffscreen = false)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo(isOffscreen);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = isOffscreen ? size : ScaledForDesktop(size);
        Handle = SDL_CreateWindow("Tillvale", width, height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new PlatformException($"This display does not offer OpenGL 3.3 ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
    }

    /// <summary>In real pixels, of which a high-density screen has several to each of the window's own units.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new PixelSize(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    internal SDL_Window* Handle { get; }

    internal float PixelsPerUnit => SDL_GetWindowPixelDensity(Handle);

    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Tells the run the size, density and safe area that the window has now.</summary>
    public void UpdateDisplay()
    {
        SDL_Rect safe;
        SDL_GetWindowSafeArea(Handle, &safe);
        var safeArea = (ToScreen(safe.x, safe.y + safe.h), ToScreen(safe.x + safe.w, safe.y));
        Display.Resize(Size.ToVector(), StandardDpi * SDL_GetWindowDisplayScale(Handle), safeArea);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The address of a GL function in the window's context.</summary>
    public static nint FindGLFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>From the window's units, measured downwards, to pixels from the lower left.</summary>
    internal Vector2 ToScreen(float x, float y) => new(x * PixelsPerUnit, Size.Height - y * PixelsPerUnit);

    internal void SetIcon(SKBitmap pixels)
    {
        var icon = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    internal void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    internal void Present() => SDL_GL_SwapWindow(Handle);

    // Some desktops measure windows in real pixels and leave it to the program to follow the player's magnification.
    private static PixelSize ScaledForDesktop(PixelSize size)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        SDL_GetDisplayUsableBounds(display, &room);
        var largest = MathF.Min((float)room.w / size.Width, (float)room.h / size.Height);
        var scale = MathF.Max(MathF.Min(SDL_GetDisplayContentScale(display), largest), 1);
        return new PixelSize((int)(size.Width * scale), (int)(size.Height * scale));
    }

    private static void StartVideo(bool isOffscreen)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tillvale"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_RELATIVE_SYSTEM_SCALE, "1"u8);
        if (isOffscreen)
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }
        else if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would fall back on a driver that shows nothing, and the game would run unseen.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new PlatformException("There is no display to open a window on.");
        }
    }
}
