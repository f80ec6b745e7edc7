using System.Runtime.CompilerServices;
using Skarnwardens.Platform.Audio;
using Skarnwardens.Platform.Services;
using Skarnwardens.Platform.Storage;
using SkiaSharp;

namespace Skarnwardens.Platform;

/// <summary>
/// Owns the frame: input, then updates, then animations and their events, then drawing. A process runs one host at a
/// time. Drawing changes nothing that the rules can see, so a seed and the same input always give the same run.
/// </summary>
public sealed class Host : IDisposable
{
    // Content never changes while the program runs, so hosts that follow one another share what was loaded.
    static readonly ConditionalWeakTable<ContentFolder, ArtLibrary> ArtByFolder = [];
    static readonly ConditionalWeakTable<ContentFolder, SoundLibrary> SoundsByFolder = [];
    static Host? current;

    readonly Painter painter = new();

    /// <summary>The scene whose first frame has had its pictures prepared.</summary>
    Node? prepared;

    public Host(IGame game, HostSettings settings)
    {
        current = this;
        Prefs = settings.Prefs;
        Device = settings.Device;
        Ads = settings.Ads;
        GameServices = settings.GameServices;
        Content = settings.Content;
        Art = ArtByFolder.GetValue(Content, folder => new ArtLibrary(folder));
        Sounds = SoundsByFolder.GetValue(Content, folder => new SoundLibrary(folder));
        Random = new RandomSource(settings.Seed);
        VisualRandom = new RandomSource(~settings.Seed);
        Screen = new Screen(settings.Width, settings.Height);
        Scenes = new SceneManager(game, this);
        Input = new InputRouter(Scenes, Screen);
        game.Start(this);
        Scenes.Load(0);
        Scenes.SwitchIfAsked();
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");

    public FrameClock Time { get; } = new();

    /// <summary>The source of every chance that matters to the rules.</summary>
    public RandomSource Random { get; }

    /// <summary>The source for what is only seen, so that looks never change a run.</summary>
    public RandomSource VisualRandom { get; }

    public Preferences Prefs { get; }

    public IDevice Device { get; }

    public IAdNetwork Ads { get; }

    public GameServices GameServices { get; }

    public ContentFolder Content { get; }

    public ArtLibrary Art { get; }

    public SoundLibrary Sounds { get; }

    public Mixer Mixer { get; } = new();

    public Screen Screen { get; }

    public SceneManager Scenes { get; }

    public InputRouter Input { get; }

    /// <summary>The game has asked to end; whoever drives the host should now call <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public void Resize(int pixelWidth, int pixelHeight) => Screen.Resize(pixelWidth, pixelHeight);

    /// <summary>Plays one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Scenes.SwitchIfAsked();
        Time.Advance(seconds);
        Input.Dispatch();
        Scenes.Update();
        Scenes.Animate();
    }

    public void Draw(SKCanvas canvas)
    {
        Scenes.Layout();
        Input.RefreshHover();
        if (prepared != Scenes.Root)
            PrepareFirstFrame();
        painter.Begin(canvas, Screen);
        Scenes.Root.Render(painter);
        Scenes.Persistent.Render(painter);
        painter.End();
        Art.Rasters.EndFrame();
    }

    /// <summary>
    /// A scene's first frame shows dozens of pictures for the first time. A pass that draws nothing starts them all in
    /// the background, so that they are rasterised side by side instead of one after another.
    /// </summary>
    void PrepareFirstFrame()
    {
        prepared = Scenes.Root;
        using var nothing = new SKNoDrawCanvas(Screen.PixelWidth, Screen.PixelHeight);
        painter.Begin(nothing, Screen, preparing: true);
        Scenes.Root.Render(painter);
        Scenes.Persistent.Render(painter);
        painter.End();
    }

    /// <summary>Draws the current frame into memory.</summary>
    public Screenshot Capture() => new(Screen.PixelWidth, Screen.PixelHeight, Draw);

    public void SetFocused(bool focused) => Scenes.Broadcast(component => component.OnFocus(focused));

    public void SetPaused(bool paused) => Scenes.Broadcast(component => component.OnPause(paused));

    /// <summary>The clean end: the game may store what it still holds, then the store is flushed.</summary>
    /// <returns>Whether everything reached the disk.</returns>
    public bool Quit()
    {
        Scenes.Broadcast(component => component.OnQuit());
        return Prefs.Flush();
    }

    /// <summary>Opens a web address. Anything but http and https is refused.</summary>
    public bool OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            return false;
        Device.OpenLink(link);
        return true;
    }

    /// <summary>Frees the scenes. It never flushes: after a crash the half-finished frame must not be stored.</summary>
    public void Dispose()
    {
        Scenes.Root.Destroy();
        Scenes.Persistent.Destroy();
        painter.Dispose();
        if (current == this)
            current = null;
    }
}
