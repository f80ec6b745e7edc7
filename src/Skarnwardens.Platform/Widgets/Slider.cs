namespace Skarnwardens.Platform.Widgets;

/// <summary>A value from 0 to 1, set by tapping or dragging along a track.</summary>
public class Slider : Control
{
    const float HoverGlow = 0.15f;
    const float PressedThumbScale = 0.92f;

    readonly Image fill;
    readonly Node thumb;

    /// <summary>The three parts are the caller's look; the slider gives the track and the fill their widths.</summary>
    public Slider(Node track, Image fill, Node thumb)
    {
        (Track, this.fill, this.thumb) = (track, fill, thumb);
        Add(track, fill, thumb);
    }

    /// <summary>The player moved the slider.</summary>
    public event Action<float>? Changed;

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    internal override bool KeepsDrag => true;

    Node Track { get; }

    float Travel => Math.Max(1, Width - thumb.Width);

    internal override void Press(Vector2 world)
    {
        base.Press(world);
        Drag(world);
    }

    internal override void Drag(Vector2 world)
    {
        var before = Value;
        Value = (ToLocal(world).X - Box.Centre.X) / Travel + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected internal override void Animate()
    {
        Greyed = !Enabled;
        thumb.Pose.Flash = Enabled && (IsHovered || IsPressed) ? HoverGlow : 0;
        thumb.Pose.Scale = IsPressed ? PressedThumbScale : 1;
    }

    protected override void Arrange()
    {
        Track.Position = fill.Position = Box.Centre;
        Track.Width = Width;
        fill.Width = Width - (Track.Height - fill.Height);
        thumb.Position = Box.Centre + new Vector2((Value - 0.5f) * Travel, 0);
        fill.FillAmount = (thumb.X - fill.X) / fill.Width + 0.5f;
    }
}
