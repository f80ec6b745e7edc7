using SkiaSharp;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>A way of getting Skia's drawing into the window.</summary>
interface IScreen : IDisposable
{
    /// <summary>Makes a surface to draw the frames on. The caller disposes of it.</summary>
    SKSurface? CreateSurface(WindowSize pixels);

    void Present(SKSurface surface);
}
