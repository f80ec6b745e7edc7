namespace Skarnwardens.Platform.Widgets;

/// <summary>What a kind of particle looks like and how it flies. Times are seconds, angles degrees clockwise from right.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>How many <see cref="ParticleEmitter.Play"/> throws.</summary>
    public int Burst { get; init; } = 16;

    /// <summary>How many appear a second for as long as the emitter is active.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (60, 180);

    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (10, 20);

    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float EndScale { get; init; } = 0.4f;

    public float Gravity { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Clock Clock { get; init; }
}

/// <summary>Throws particles from anywhere in its box. They never touch the rules' random source.</summary>
public class ParticleEmitter(ParticleStyle style) : Node
{
    const int MostAlive = 256;

    // A particle shows at once, is whole within a fourteenth of its life, and fades over its last two fifths.
    const float BornAlpha = 0.3f, FadeInRate = 10, FadeOutRate = 2.5f;

    readonly List<Particle> alive = [];
    readonly Pose pose = new();
    float owed;

    public int Count => alive.Count;

    public void Play() => Emit(style.Burst);

    protected override void OnShown() => alive.Clear();

    protected internal override void Animate()
    {
        var seconds = Engine.Time.DeltaOn(style.Clock);
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            alive[i] = alive[i] with { Age = alive[i].Age + seconds };
            if (alive[i].Age >= alive[i].Life)
                alive.RemoveAt(i);
        }
        owed += style.Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    internal override void Draw(Painter painter)
    {
        // All are drawn from one raster of the largest size and scaled down by their pose.
        var box = new Rect(Vector2.Zero, style.Picture.Size * style.Size.Max / style.Picture.Size.X);
        box = box with { Corner = -box.Size / 2 };
        foreach (var particle in alive)
        {
            var (age, spent) = (particle.Age, particle.Age / particle.Life);
            pose.Offset = particle.Start + particle.Velocity * age + new Vector2(0, style.Gravity * age * age / 2);
            pose.Rotation = particle.Spin * age;
            pose.Scale = particle.Size / style.Size.Max * float.Lerp(1, style.EndScale, spent);
            pose.Alpha = Math.Min(spent * FadeInRate + BornAlpha, (1 - spent) * FadeOutRate);
            var outer = painter.Enter(pose.Matrix(default, 0, Vector2.One), Vector2.One, style.Tint, false, pose);
            painter.Draw(style.Picture, box);
            painter.Leave(outer);
        }
    }

    void Emit(int count)
    {
        for (var i = 0; i < count && alive.Count < MostAlive; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Any(style.Direction)));
            var start = Box.At(new Vector2(Any((0, 1)), Any((0, 1))));
            alive.Add(new(start, new Vector2(cos, sin) * Any(style.Speed), Any(style.Size), Any(style.Spin), Any(style.Life)));
        }
    }

    static float Any((float Min, float Max) range) => Engine.VisualRng.Range(range.Min, range.Max);

    readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Size, float Spin, float Life, float Age = 0);
}
