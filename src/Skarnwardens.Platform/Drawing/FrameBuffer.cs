using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>
/// A window's worth of pixels in memory, kept from frame to frame: a host draws into it as into the desktop's surface
/// on the processor, for measuring a frame without a window.
/// </summary>
public sealed class FrameBuffer(int width, int height) : IDisposable
{
    // The colour type of the desktop's surface, which Skia draws twice as fast as RGBA.
    readonly SKSurface surface = SKSurface.Create(
        new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    public void Draw(Host host) => host.Draw(surface.Canvas);

    public void Dispose() => surface.Dispose();
}
