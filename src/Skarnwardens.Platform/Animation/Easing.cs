namespace Skarnwardens.Platform.Animation;

/// <summary>How a value travels to a key.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Speeds up, like a fall or a strike.</summary>
    In,

    /// <summary>Slows down, like a throw.</summary>
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Jumps when the key is reached.</summary>
    Step,
}

/// <summary>The curves of <see cref="Ease"/>, and stepping a value toward a target.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var left = t - 1;
        return ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.Back => 1 + left * left * ((Overshoot + 1) * left + Overshoot),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }

    /// <summary>Moves toward a target by at most <paramref name="step"/>, never past it.</summary>
    public static float Approach(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);
}
