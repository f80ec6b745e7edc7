using System.Diagnostics.CodeAnalysis;

namespace Skarnwardens.Tools;

/// <summary>The game without a window, on a manual clock, played through the pointer and the back key.</summary>
sealed class Stage : IDisposable
{
    /// <summary>A frame of the desktop, which steps the game at most 60 times a second.</summary>
    public const float FrameSeconds = 1f / 60;

    const float SettleSeconds = 0.25f;

    readonly HostSettings settings;
    readonly bool debug;
    Action? stepHost;

    public Stage(HostSettings? settings = null, bool debug = false)
    {
        (this.settings, this.debug) = (settings ?? new HostSettings(), debug);
        Start();
    }

    public Host Host { get; private set; }

    /// <summary>How many frames have been played.</summary>
    public int Frames { get; private set; }

    /// <summary>Ends the program as closing its window does, and starts it again on the same store.</summary>
    public void Restart()
    {
        Host.Quit();
        Host.Dispose();
        Start();
    }

    /// <summary>The first view or behaviour of a type.</summary>
    public T Find<T>() where T : class =>
        Host.Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Shows a view over the running scene.</summary>
    public T Show<T>(T view) where T : Node
    {
        Host.Scenes.Root.AddChild(view).Active = true;
        Settle();
        return view;
    }

    /// <summary>When set, plays each frame in its place, given the step: so the benchmark draws and times frames.</summary>
    public Action<Action>? EachFrame { get; set; }

    public void Step()
    {
        Frames++;
        if (EachFrame is { } frame)
            frame(stepHost ??= StepHost);
        else
            StepHost();
    }

    public void Play(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    /// <summary>Plays until windows have popped in and buttons have come to rest.</summary>
    public void Settle() => Play(SettleSeconds);

    public void Hover(Node node)
    {
        Point(node, Host.Input.PointerMove);

        // The host finds what is under the pointer only when it draws.
        Host.Capture().Dispose();
    }

    public void Press(Node node) => Point(node, Host.Input.PointerDown);

    /// <summary>Clicks where the node is seen; whatever lies over it takes the click instead.</summary>
    public void Tap(Node node)
    {
        Press(node);
        Point(node, Host.Input.PointerUp);
    }

    public void Back()
    {
        Host.Input.Back();
        Step();
    }

    public void Dispose() => Host.Dispose();

    void StepHost() => Host.Step(FrameSeconds);

    void Point(Node node, Action<Vector2> send)
    {
        Host.Scenes.Layout();
        send(Host.Screen.ToPixels(node.WorldCentre));
        Step();
    }

    [MemberNotNull(nameof(Host))]
    void Start()
    {
        Host = new Host(new SkarnwardensGame(debug), settings);
        Step();
    }
}
