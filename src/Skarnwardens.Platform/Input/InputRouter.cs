namespace Skarnwardens.Platform.Input;

/// <summary>
/// Queues the pointer (in pixels) and the back key, and hands them to the scene at the start of the next frame, so
/// that no click is lost however short it was.
/// </summary>
public sealed class InputRouter
{
    /// <summary>A press that travels this far, in world units, inside a scroll view is a drag and no longer a tap.</summary>
    const float DragDistance = 8;

    readonly SceneManager scenes;
    readonly Screen screen;
    readonly Queue<InputEvent> queue = [];
    Vector2? pointer;
    Vector2 pressedAt;
    Control? hovered;
    Control? pressed;
    ScrollView? scrolled;
    bool dragging;

    internal InputRouter(SceneManager scenes, Screen screen) => (this.scenes, this.screen) = (scenes, screen);

    enum Kind
    {
        Move,
        Down,
        Up,
        Leave,
        Wheel,
        Back,
    }

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    public void PointerMove(Vector2 pixels) => queue.Enqueue(new(Kind.Move, pixels));

    public void PointerDown(Vector2 pixels) => queue.Enqueue(new(Kind.Down, pixels));

    public void PointerUp(Vector2 pixels) => queue.Enqueue(new(Kind.Up, pixels));

    public void PointerLeave() => queue.Enqueue(new(Kind.Leave));

    /// <summary>Turns the wheel where the pointer is; positive is away from the player, which scrolls up.</summary>
    public void Wheel(float notches) => queue.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void Back() => queue.Enqueue(new(Kind.Back));

    /// <summary>Keeps this frame's back key from everyone who would read it later.</summary>
    public void ConsumeBack() => BackPressed = false;

    internal void Dispatch()
    {
        BackPressed = false;
        if (pressed is { ActiveInHierarchy: false } or { Enabled: false })
            Release(tapped: false);

        // The back key is polled later in the frame, so whatever follows it waits for the next frame.
        while (!BackPressed && !scenes.IsLoading && queue.TryDequeue(out var next))
            Handle(next);
    }

    internal void RefreshHover()
    {
        var over = dragging || pointer is not { } world ? null : scenes.HitTest(world) as Control;
        hovered?.IsHovered = false;
        hovered = pressed is null || over == pressed ? over : null;
        hovered?.IsHovered = true;
    }

    void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                MoveTo(screen.ToWorld(input.Value));
                break;
            case Kind.Down:
                Press(screen.ToWorld(input.Value));
                break;
            case Kind.Up:
                var world = screen.ToWorld(input.Value);
                MoveTo(world);
                Release(tapped: pressed is not null && HitTest(world) == pressed);
                break;
            case Kind.Leave:
                pointer = null;
                break;
            case Kind.Wheel when pointer is { } at:
                ScrollViewAround(HitTest(at))?.Wheel(input.Value.Y);
                break;
            case Kind.Back:
                BackPressed = true;
                break;
        }
    }

    void Press(Vector2 world)
    {
        Release(tapped: false);
        pointer = pressedAt = world;
        var hit = HitTest(world);
        pressed = hit is Control { Enabled: true } control ? control : null;
        scrolled = pressed is { KeepsDrag: true } ? null : ScrollViewAround(hit);
        scrolled?.Hold();
        pressed?.Press(world);
    }

    void MoveTo(Vector2 world)
    {
        var from = dragging ? pointer ?? world : pressedAt;
        pointer = world;
        if (scrolled is not null && !dragging && Vector2.Distance(world, pressedAt) >= DragDistance)
        {
            dragging = true;
            EndPress(tapped: false);
        }
        if (dragging)
            scrolled?.Drag(from, world);
        else
            pressed?.Drag(world);
    }

    void Release(bool tapped)
    {
        scrolled?.LetGo();
        (scrolled, dragging) = (null, false);
        EndPress(tapped);
    }

    void EndPress(bool tapped)
    {
        var control = pressed;
        pressed = null;
        control?.Release(tapped && control.Enabled);
    }

    Node? HitTest(Vector2 world)
    {
        scenes.Layout();
        return scenes.HitTest(world);
    }

    static ScrollView? ScrollViewAround(Node? node) => node switch
    {
        null => null,
        ScrollView { CanScroll: true } view => view,
        _ => ScrollViewAround(node.Parent),
    };

    readonly record struct InputEvent(Kind Kind, Vector2 Value = default);
}
