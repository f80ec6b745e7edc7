using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>Draws in memory and copies each frame to the window: slower, but it needs no graphics driver.</summary>
sealed unsafe class CpuScreen : IScreen
{
    readonly SDL_Window* window;
    readonly SKPixmap frame = new();

    CpuScreen(SDL_Window* window) => this.window = window;

    /// <summary>Null if the window cannot be drawn in at all.</summary>
    public static CpuScreen? TryCreate(SDL_Window* window)
    {
        // SDL would otherwise make the copy through OpenGL. Wayland and macOS have no other way, but X11 has.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return SDL_GetWindowSurface(window) is null ? null : new CpuScreen(window);
    }

    // Skia draws BGRA twice as fast as RGBA.
    public SKSurface? CreateSurface(WindowSize pixels) =>
        SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Present(SKSurface surface)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || !surface.PeekPixels(frame))
            return;

        // The sizes differ for a frame when the window was resized during the drawing.
        SDL_ConvertPixels(
            Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h),
            SDL_PIXELFORMAT_BGRA32, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();
}
