namespace Skarnwardens.Platform.Audio.Synthesis;

/// <summary>A wooden hall: all-passes blur the sound, and delay lines feed it back, ever duller.</summary>
static class Reverb
{
    const double Blur = 0.6, Dulling = 0.35;

    /// <summary>The bass stays dry, where a hall would only muddy it.</summary>
    const double LowestHz = 180;

    // Primes, so that the echoes never fall together.
    static readonly int[] BlurLengths = [149, 211, 379, 557];
    static readonly int[] EchoLengths = [1031, 1327, 1523, 1871, 2053, 2381, 2699, 3089];

    /// <summary>Adds the hall to the samples, which must end in enough silence for it to die away.</summary>
    public static void Apply(float[] stereo, double amount, double seconds)
    {
        var blurs = Array.ConvertAll(BlurLengths, length => new DelayLine(length));
        var echoes = Array.ConvertAll(EchoLengths, length => new DelayLine(length));
        var kept = Array.ConvertAll(EchoLengths, length => Math.Exp(-Units.DieAway * length / Units.Frames(seconds)));
        var heard = new double[echoes.Length];
        var lowCut = new Filter(FilterKind.Highpass, LowestHz);
        var wet = amount / Math.Sqrt(echoes.Length);

        for (var i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            // The offset keeps a dying echo out of the denormal range.
            var input = lowCut.Next((stereo[i] + stereo[i + 1]) / 2) + 1e-20;
            foreach (var blur in blurs)
            {
                var fed = input + Blur * blur.Oldest;
                input = blur.Oldest - Blur * fed;
                blur.Push(fed);
            }

            var sum = 0.0;
            for (var e = 0; e < echoes.Length; e++)
                sum += heard[e] = Dulling * heard[e] + (1 - Dulling) * kept[e] * echoes[e].Oldest;

            // This reflection passes every line into every other and neither adds nor loses energy.
            var reflected = 2 * sum / echoes.Length;
            for (var e = 0; e < echoes.Length; e++)
            {
                echoes[e].Push(heard[e] - reflected + (e % 4 < 2 ? input : -input));
                stereo[i + e % Mixer.Channels] += (float)(wet * heard[e]);
            }
        }
    }

    sealed class DelayLine(int length)
    {
        readonly double[] samples = new double[length];
        int position;

        public double Oldest;

        public void Push(double sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
            Oldest = samples[position];
        }
    }
}
