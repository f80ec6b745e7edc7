namespace Skarnwardens.Platform.Widgets;

/// <summary>
/// Something to tap. It has no picture of its own: whatever its children show grows and brightens under the pointer,
/// sinks when pressed and turns grey when disabled. It does so through its own pose, tint and grey.
/// </summary>
public class Button : Control
{
    const float HoverGlow = 0.12f;
    const float HoverGrowth = 1.5f;
    const float PressShrink = 2;
    const float SettleRate = 20;
    static readonly Color PressedTint = new(0.82f, 0.82f, 0.82f);
    static readonly Color DisabledTint = new(0.78f, 0.75f, 0.72f);

    public event Action? Clicked;

    /// <summary>The pointer went down on the button; with <see cref="Released"/>, for actions that repeat while held.</summary>
    public event Action? Pressed;

    /// <summary>The press ended, however: by a tap, a drag, or the button going away.</summary>
    public event Action? Released;

    /// <summary>Clicks as the pointer goes down rather than up, where the answer must be instant.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>False leaves pose, tint and grey alone, for a tap area or a button that shows its states itself.</summary>
    public bool ShowsStates { get; set; } = true;

    internal override void Press(Vector2 world)
    {
        base.Press(world);
        Pressed?.Invoke();
        if (ClicksOnPress)
            Clicked?.Invoke();
    }

    internal override void Release(bool tapped)
    {
        base.Release(tapped);
        Released?.Invoke();
        if (tapped && !ClicksOnPress)
            Clicked?.Invoke();
    }

    protected internal override void Animate()
    {
        if (!ShowsStates)
            return;
        var hovered = Enabled && IsHovered && !IsPressed;
        Greyed = !Enabled;
        Tint = !Enabled ? DisabledTint : IsPressed ? PressedTint : Color.White;
        Pose.Flash = hovered ? HoverGlow : 0;

        // The edges move by the same few units on a small button as on a large one.
        var unit = 2 / Math.Max(1, Math.Max(Width, Height));
        var target = 1 + unit * (IsPressed ? -PressShrink : hovered ? HoverGrowth : 0);
        Pose.Scale = Easing.Approach(Pose.Scale, target, unit * PressShrink * SettleRate * Engine.Time.UnscaledDelta);
    }
}
