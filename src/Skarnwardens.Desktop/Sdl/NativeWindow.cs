/*
 * Owns an SDL window and the screen that gets Skia's drawing into it. Open tries OpenGL first,
 * unless the environment variable forbids it, and falls back to drawing in memory; each try makes
 * a window of its own. For a frame, the caller takes a canvas from BeginFrame, draws, and then
 * calls Present. The surface behind that canvas is kept between frames and replaced when the size
 * changes.
 */
using SDL;
using Skarnwardens.Platform;
using Skarnwardens.Texts;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>The native window, with a canvas of exactly its size in pixels.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>Set this environment variable to <c>cpu</c> to draw without OpenGL.</summary>
    public const string RendererVariable = "SKARNWARDENS_RENDERER";
    public const string CpuRenderer = "cpu";

    const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    /// <summary>
    /// Any one of these flags is enough to make IsVisible false.
    /// </summary>
    const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED
        | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* handle;
    readonly IScreen screen;
    SKSurface? surface;
    WindowSize surfaceSize;

    NativeWindow(SDL_Window* handle, IScreen screen)
    {
        this.handle = handle;
        this.screen = screen;
        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    /// <summary>
    /// A delegate of its own, because a pointer type cannot be a type argument of Func.
    /// </summary>
    delegate IScreen? ScreenMaker(SDL_Window* handle);

    public bool IsVisible => (SDL_GetWindowFlags(handle) & OutOfSight) == 0;

    /// <summary>Pixels to one unit of the window's own coordinates, in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // A size of zero, or a failed query that leaves the zeros in place, becomes 1, so a
            // surface is never asked for without an area.
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Makes the window, still hidden.</summary>
    /// <exception cref="StartUpException">No window can be made.</exception>
    public static NativeWindow Open(WindowSize size)
    {
        if (Environment.GetEnvironmentVariable(RendererVariable) != CpuRenderer)
        {
            // These attributes take effect when a window is created, so they must be set before
            // TryOpen.
            GlScreen.RequestBuffers();
            if (TryOpen(size, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL, GlScreen.TryCreate) is { } window)
                return window;
            Log.Line(ProgramText.NoOpenGl);
        }

        // The OpenGL flag is fixed at creation, so the fallback needs a new window without it.
        return TryOpen(size, Style, CpuScreen.TryCreate)
            ?? throw new StartUpException(ProgramText.WindowNotOpened(SDL_GetError() ?? ""));
    }

    public void SetIcon(SKBitmap picture)
    {
        // The icon's pixels are wanted with straight alpha; ReadPixels converts from whatever
        // layout the picture has.
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var icon = SDL_CreateSurface(layout.Width, layout.Height, SDL_PIXELFORMAT_BGRA32);
        using var pixels = picture.PeekPixels();
        if (icon is not null && pixels.ReadPixels(layout, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Show() => SDL_ShowWindow(handle);

    public SKCanvas BeginFrame(WindowSize pixels)
    {
        // The first frame and each change of size come through here. The old surface is released
        // before its successor is made.
        if (surface is null || pixels != surfaceSize)
        {
            surface?.Dispose();
            surface = screen.CreateSurface(pixels)
                ?? throw new InvalidOperationException($"No surface of {pixels} pixels could be made.");
            surfaceSize = pixels;
        }

        return surface.Canvas;
    }

    /// <summary>
    /// BeginFrame must have been called before, since it makes the surface.
    /// </summary>
    public void Present() => screen.Present(surface!);

    /// <summary>
    /// The order matters: the surface draws through the screen's context, and the screen was made
    /// for the window, so each goes before what it depends on.
    /// </summary>
    public void Dispose()
    {
        surface?.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(handle);
    }

    static NativeWindow? TryOpen(WindowSize size, SDL_WindowFlags flags, ScreenMaker makeScreen)
    {
        var handle = SDL_CreateWindow(Product.Name, size.Width, size.Height, flags);
        if (handle is null)
            return null;
        if (makeScreen(handle) is { } screen)
            return new NativeWindow(handle, screen);
        // A failed screen maker leaves the window to its caller, so it is destroyed here, before
        // any second try.
        SDL_DestroyWindow(handle);
        return null;
    }
}
