namespace Skarnwardens.Platform.Widgets;

/// <summary>A widget that answers the pointer. Disabled, it still keeps taps from what lies beneath.</summary>
public abstract class Control : Node
{
    protected Control() => BlocksTaps = true;

    public bool Enabled { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a drag that starts here stays with this control rather than scrolls the view around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void Press(Vector2 world) => IsPressed = true;

    internal virtual void Drag(Vector2 world) { }

    internal virtual void Release(bool tapped) => IsPressed = false;
}
