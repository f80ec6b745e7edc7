using Skarnwardens.Platform.Scenes;
using Skarnwardens.Testing;

namespace Skarnwardens.Platform.Tests;

/// <summary>A host with empty scenes and a content folder of its own, for a test to fill.</summary>
sealed class Stage : IGame, IDisposable
{
    readonly ScratchFolder content = new();

    public Stage(int width = 960, int height = 540) =>
        Host = new Host(this, new HostSettings { Content = new(content.Path), Width = width, Height = height });

    public Host Host { get; }

    public Node Root => Host.Scenes.Root;

    public void Start(Host host) { }

    public void BuildScene(int index, Node root) { }

    public void WriteArt(string file, string text) => content.Write($"art/{file}", text);

    public void Step(int frames = 1, float seconds = 0.02f)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(seconds);
    }

    /// <summary>Presses at the first world point, moves through the rest and lets go, all within one frame.</summary>
    public void Stroke(params Vector2[] points)
    {
        Host.Input.PointerDown(Host.Screen.ToPixels(points[0]));
        foreach (var point in points)
            Host.Input.PointerMove(Host.Screen.ToPixels(point));
        Host.Input.PointerUp(Host.Screen.ToPixels(points[^1]));
        Step();
    }

    /// <summary>The colour drawn at a world point, as <c>#RRGGBB</c>.</summary>
    public string ColorAt(float x, float y)
    {
        using var shot = Host.Capture();
        var pixel = Host.Screen.ToPixels(new Vector2(x, y));
        return shot[(int)pixel.X, (int)pixel.Y].ToHex();
    }

    public void Dispose()
    {
        Host.Dispose();
        content.Dispose();
    }
}
