using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnwardens.Desktop.Sdl;

/// <summary>Draws with OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class GlScreen : IScreen
{
    const int ChannelBits = 8;
    const int StencilBits = 8;
    const uint WindowFramebuffer = 0;
    const SKColorType ColorType = SKColorType.Rgba8888;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface? functions;
    readonly GRContext? skia;

    GlScreen(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        functions = context is null ? null : GRGlInterface.Create(FindFunction);
        skia = functions is null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>Asks for the buffers that Skia needs. This must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null if the system has no OpenGL that Skia can use.</summary>
    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var screen = new GlScreen(window);
        using (var trial = screen.CreateSurface(WindowSize.Smallest))
        {
            if (trial is not null)
            {
                // Only against tearing, so a refusal does no harm: the frame pacer sets the pace.
                SDL_GL_SetSwapInterval(1);
                return screen;
            }
        }

        screen.Dispose();
        return null;
    }

    public SKSurface? CreateSurface(WindowSize pixels)
    {
        if (skia is null)
            return null;
        var framebuffer = new GRGlFramebufferInfo(WindowFramebuffer, ColorType.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, ColorType);
    }

    public void Present(SKSurface surface)
    {
        surface.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Images that outlive the context must not reach for their textures when they are finalised.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context is not null)
            SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia crashes when it calls the EGL ones.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
