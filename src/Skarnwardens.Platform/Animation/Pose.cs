using System.Runtime.CompilerServices;

namespace Skarnwardens.Platform.Animation;

/// <summary>What a track can move.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
    Flash,
    Frame,
}

/// <summary>How far an object or a part is from its rest: what clips and hand-written motion change.</summary>
public sealed class Pose
{
    internal const int ChannelCount = (int)Channel.Frame + 1;

    readonly float restAlpha;
    Values values;

    /// <param name="restAlpha">0 for a part that is seen only while a clip shows it.</param>
    public Pose(float restAlpha = 1)
    {
        this.restAlpha = restAlpha;
        Reset();
    }

    public ref float X => ref this[Channel.X];

    public ref float Y => ref this[Channel.Y];

    /// <summary>Degrees, clockwise.</summary>
    public ref float Rotation => ref this[Channel.Rotation];

    public ref float ScaleX => ref this[Channel.ScaleX];

    public ref float ScaleY => ref this[Channel.ScaleY];

    public ref float Alpha => ref this[Channel.Alpha];

    /// <summary>How far the colours are washed to white, from 0 to 1.</summary>
    public ref float Flash => ref this[Channel.Flash];

    /// <summary>Which of an image's <see cref="Image.Frames"/> is shown.</summary>
    public ref float Frame => ref this[Channel.Frame];

    public Vector2 Offset { get => new(X, Y); set => (X, Y) = (value.X, value.Y); }

    /// <summary>Both scales at once.</summary>
    public float Scale { get => ScaleX; set => ScaleX = ScaleY = value; }

    internal bool IsMoved => X != 0 || Y != 0 || Rotation != 0 || ScaleX != 1 || ScaleY != 1;

    public ref float this[Channel channel] => ref values[(int)channel];

    public void Reset()
    {
        values = default;
        (Scale, Alpha) = (1, restAlpha);
    }

    internal void CopyFrom(Pose other) => values = other.values;

    /// <summary>Moves part of the way back to another pose. Frames do not blend.</summary>
    internal void BlendToward(Pose other, float share)
    {
        for (var channel = Channel.X; channel < Channel.Frame; channel++)
            this[channel] = float.Lerp(this[channel], other[channel], share);
    }

    /// <summary>The transform of something that rests at the given place and holds this pose.</summary>
    internal Matrix3x2 Matrix(Vector2 position, float rotation, Vector2 scale)
    {
        var matrix = Matrix3x2.CreateScale(scale.X * ScaleX, scale.Y * ScaleY);
        if (rotation + Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(rotation + Rotation));
        matrix.Translation = position + Offset;
        return matrix;
    }

    [InlineArray(ChannelCount)]
    struct Values
    {
        float first;
    }
}
