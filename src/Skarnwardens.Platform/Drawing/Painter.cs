using SkiaSharp;

namespace Skarnwardens.Platform.Drawing;

/// <summary>Carries the canvas and what each object inherits from its parents through one frame's drawing.</summary>
sealed partial class Painter : IDisposable
{
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly ColorFilters filters = new();
    SKCanvas canvas = null!;
    State state;

    /// <summary>Whether pictures are only started in the background, to be drawn by a later pass.</summary>
    bool preparing;

    /// <summary>The canvas, set to the current object's coordinates.</summary>
    public SKCanvas Canvas => CanvasAt(state.Matrix);

    /// <summary>Pixels to the unit of the current object, whatever its pose: the scale to rasterise at.</summary>
    public float Density => state.Density;

    public void Begin(SKCanvas target, Screen screen, bool preparing = false)
    {
        canvas = target;
        this.preparing = preparing;
        canvas.Save();
        canvas.Clear(SKColors.Black);
        state = new State(screen.WorldToPixels, screen.PixelScale, Color.White, false, 0, false);
        PushClip(new Rect(-screen.WorldSize / 2, screen.WorldSize));
    }

    public void End()
    {
        PopClip();
        canvas.Restore();
    }

    /// <summary>Steps into an object and returns what <see cref="Leave"/> needs to step out again.</summary>
    /// <param name="atRest">The object is drawn where it rests: its pose moves the layer that it is drawn into.</param>
    public State Enter(Matrix3x2 local, Vector2 scale, Color tint, bool greyed, Pose pose, bool atRest = false)
    {
        var outer = state;
        state = new State(
            local * outer.Matrix,
            outer.Density * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)),
            outer.Tint * tint.WithAlpha(tint.A * Math.Clamp(pose.Alpha, 0, 1)),
            outer.Greyed || greyed,
            Math.Max(outer.Flash, pose.Flash),
            outer.Moving || (pose.IsMoved && !atRest));
        return outer;
    }

    /// <summary>
    /// Until <see cref="PopMoved"/>, what is drawn at rest goes into a layer over <paramref name="box"/>, which is then
    /// drawn moved from <paramref name="rest"/> to <paramref name="moved"/>: one smoothed picture instead of a smoothed
    /// picture for every piece.
    /// </summary>
    public void PushMoved(Matrix3x2 rest, Matrix3x2 moved, Rect box)
    {
        // With the layer in the screen's pixels, the matrix that moves it is in them too.
        var restPixels = rest * state.Matrix;
        Matrix3x2.Invert(restPixels, out var fromRest);
        using var mover = SKImageFilter.CreateMatrix(ToSkia(fromRest * moved * state.Matrix), Smooth);
        using var layer = new SKPaint { ImageFilter = mover };
        CanvasAt(Matrix3x2.Identity).SaveLayer(ToSkia(restPixels).MapRect(box.ToSkia()), layer);
    }

    public void PopMoved() => canvas.Restore();

    public void Leave(State outer) => state = outer;

    public void PushClip(Rect box)
    {
        canvas.Save();
        Canvas.ClipRect(box.ToSkia());
    }

    /// <summary>Clips to a clock hand's sweep over the box, from twelve o'clock.</summary>
    public void PushSweepClip(Rect box, float share)
    {
        var reach = box.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Centre.X, box.Centre.Y);
        builder.ArcTo(new Rect(box.Centre, Vector2.Zero).Inset(-reach).ToSkia(), -90, 360 * share, false);
        using var sweep = builder.Detach();
        canvas.Save();
        Canvas.ClipPath(sweep, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    /// <summary>Until <see cref="PopGroup"/>, overlapping drawings fade as one instead of showing through each other.</summary>
    public State PushGroup(Rect box)
    {
        var outer = state;
        if (outer.Tint.A >= 1)
        {
            canvas.Save();
            return outer;
        }
        Canvas.SaveLayer(box.ToSkia(), SolidPaint(Color.White));
        state = state with { Tint = state.Tint.WithAlpha(1) };
        return outer;
    }

    public void PopGroup(State outer)
    {
        canvas.Restore();
        state = outer;
    }

    public void Fill(Rect box, float radius, Color color)
    {
        if (color.A > 0)
            Canvas.DrawRoundRect(box.ToSkia(), radius, radius, SolidPaint(color));
    }

    public void FillScreen(Color color) => canvas.DrawPaint(SolidPaint(color));

    public void Dispose()
    {
        paint.Dispose();
        filters.Dispose();
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    SKCanvas CanvasAt(Matrix3x2 m)
    {
        canvas.SetMatrix(ToSkia(m));
        return canvas;
    }

    /// <param name="filtered">Whether the inherited tint, grey and flash apply: not to pixels that have them.</param>
    SKPaint SolidPaint(Color color, bool filtered = true)
    {
        paint.Color = color.WithAlpha(color.A * state.Tint.A).ToSkia();
        paint.ColorFilter = filtered ? filters.For(state.Tint, state.Greyed, state.Flash) : null;
        return paint;
    }

    /// <param name="Moving">Whether a pose has moved the object; only still objects are snapped to whole pixels.</param>
    public readonly record struct State(Matrix3x2 Matrix, float Density, Color Tint, bool Greyed, float Flash, bool Moving);
}
