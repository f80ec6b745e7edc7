namespace Skarnwardens.Platform.Widgets;

/// <summary>Shows part of a larger content, which moves by wheel, by drag and by the thumb along the edge.</summary>
public class ScrollView : Node
{
    const float WheelStep = 64;
    const float GlideFriction = 6;
    const float SlowestGlide = 10;
    const float ShortestThumb = 32;
    const float ThumbGlow = 0.2f;

    /// <summary>A frame's drag gives this share of the glide's speed, so that one jerk does not fling it.</summary>
    const float DragWeight = 0.5f;

    readonly Thumb? thumb;
    Vector2 velocity;
    Vector2 draggedThisFrame;
    bool held;

    /// <param name="content">Its size decides how far, and along which axes, the view scrolls.</param>
    /// <param name="thumbLook">A nine-slice picture for the thumb; its shorter side is the thumb's thickness.</param>
    public ScrollView(Node content, Picture? thumbLook = null)
    {
        ClipsChildren = BlocksTaps = true;
        Content = AddChild(content);
        if (thumbLook is not null)
            thumb = AddChild(new Thumb(this, thumbLook));
    }

    public Node Content { get; }

    /// <summary>How far the content is scrolled from its upper left corner.</summary>
    public Vector2 Offset { get; set; }

    public bool CanScroll => Range != Vector2.Zero;

    Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Size);

    /// <summary>The axis of the wheel and the thumb: down, unless the content only overflows sideways.</summary>
    Vector2 MainAxis => Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Scrolls a descendant of the content to the middle, as far as the ends allow.</summary>
    public void CentreOn(Node node)
    {
        Layout();
        velocity = Vector2.Zero;
        ScrollBy(ToLocal(node.WorldCentre) - Box.Centre);
    }

    internal void Wheel(float notches)
    {
        velocity = Vector2.Zero;
        ScrollBy(-notches * WheelStep * MainAxis);
    }

    internal void Hold() => (held, velocity) = (true, Vector2.Zero);

    internal void LetGo() => held = false;

    internal void Drag(Vector2 fromWorld, Vector2 toWorld)
    {
        var step = ToLocal(fromWorld) - ToLocal(toWorld);
        draggedThisFrame += step;
        ScrollBy(step);
    }

    protected internal override void Animate()
    {
        var seconds = Engine.Time.UnscaledDelta;
        if (held && seconds > 0)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, DragWeight);
        else if (velocity.Length() > SlowestGlide)
            ScrollBy((velocity *= MathF.Exp(-GlideFriction * seconds)) * seconds);
        draggedThisFrame = Vector2.Zero;
    }

    protected override void Arrange()
    {
        ScrollBy(Vector2.Zero);
        Content.PlaceIn(new Rect(Box.Corner - Offset, Content.Size));
        thumb?.Follow();
    }

    void ScrollBy(Vector2 step) => Offset = Vector2.Clamp(Offset + step, Vector2.Zero, Range);

    sealed class Thumb : Control
    {
        readonly ScrollView view;
        readonly float thickness;
        Vector2 lastPointer;

        public Thumb(ScrollView view, Picture look)
        {
            this.view = view;
            thickness = Math.Min(look.Size.X, look.Size.Y);
            Add(new Image(look).Filling());
        }

        internal override bool KeepsDrag => true;

        float Travel => Math.Max(1, Along(view.Size - Size));

        public void Follow()
        {
            Active = view.CanScroll;
            if (!Active)
                return;
            var (along, across) = (view.MainAxis, Vector2.One - view.MainAxis);
            var length = Math.Max(ShortestThumb, Along(view.Size) * Along(view.Size) / Along(view.Content.Size));
            Size = along * length + across * thickness;
            var start = along * Travel * Along(view.Offset) / Along(view.Range) + across * (view.Size - Size);
            PlaceIn(new Rect(view.Box.Corner + start, Size));
            Layout();
        }

        internal override void Press(Vector2 world)
        {
            base.Press(world);
            (lastPointer, view.velocity) = (view.ToLocal(world), Vector2.Zero);
        }

        internal override void Drag(Vector2 world)
        {
            var pointer = view.ToLocal(world);
            view.ScrollBy(view.MainAxis * Along(pointer - lastPointer) / Travel * view.Range);
            lastPointer = pointer;
        }

        protected internal override void Animate() => Pose.Flash = IsHovered || IsPressed ? ThumbGlow : 0;

        float Along(Vector2 vector) => Vector2.Dot(vector, view.MainAxis);
    }
}
