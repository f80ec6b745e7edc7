namespace Skarnwardens.Platform;

/// <summary>A seedable uniform source (SplitMix64) that gives the same sequence on every runtime.</summary>
public sealed class RandomSource(int seed)
{
    const int FloatBits = 24;

    ulong state = (ulong)seed;

    /// <summary>
    /// An integer from <paramref name="min"/> up to, but without, <paramref name="max"/>. An empty range gives
    /// <paramref name="min"/>; a reversed one counts down from it.
    /// </summary>
    public int Range(int min, int max)
    {
        var width = (long)max - min;
        var offset = (long)Math.BigMul(Next(), (ulong)Math.Abs(width), out _);
        return (int)(min + Math.Sign(width) * offset);
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        var share = (Next() >> (64 - FloatBits)) / (double)((1 << FloatBits) - 1);
        return (float)(min + ((double)max - min) * share);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
