namespace Skyvantor.Playtest;

/// <summary>
/// The short-time Fourier transform of a recording, left and right together: a column of magnitudes for each hop,
/// through a Hann window, scaled so that a full-scale sine reads 0 dB.
/// </summary>
internal sealed class Sonogram
{
    private const float Floor = 1e-7f;

    private readonly float[][] columns;

    public Sonogram(Recording heard, int windowFrames, int hopFrames)
    {
        (WindowFrames, HopFrames) = (windowFrames, hopFrames);
        int count = Math.Max(0, (heard.Frames - windowFrames) / hopFrames + 1);
        double[] window = [.. Enumerable.Range(0, windowFrames)
            .Select(i => 0.5 - 0.5 * Math.Cos(2d * Math.PI * i / windowFrames))];
        double scale = 2d / window.Sum();
        columns = new float[count][];
        Parallel.For(0, count, column =>
        {
            double[] real = new double[windowFrames];
            double[] imaginary = new double[windowFrames];
            int start = column * hopFrames;
            for (int i = 0; i < windowFrames; i++)
            {
                real[i] = heard.Mono(start + i) * window[i];
            }

            Fourier.Transform(real, imaginary);
            float[] magnitudes = new float[windowFrames / 2];
            for (int bin = 0; bin < magnitudes.Length; bin++)
            {
                magnitudes[bin] = (float)(Math.Sqrt(real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) * scale);
            }

            columns[column] = magnitudes;
        });
    }

    public int WindowFrames { get; }

    public int HopFrames { get; }

    public int Columns => columns.Length;

    public int Bins => WindowFrames / 2;

    public float BinHertz => SoundClip.SampleRate / (float)WindowFrames;

    /// <summary>The middle of a column's window, in seconds from the start.</summary>
    public float Seconds(int column) => (column * HopFrames + WindowFrames / 2f) / SoundClip.SampleRate;

    public float Magnitude(int column, int bin) => columns[column][Math.Clamp(bin, 0, Bins - 1)];

    public float Decibels(int column, int bin) => 20f * MathF.Log10(MathF.Max(Magnitude(column, bin), Floor));

    /// <summary>
    /// The fundamental between two frequencies whose first harmonics together are the loudest, refined between bins:
    /// an engine's note, whose overtones would otherwise take turns at being the strongest line.
    /// </summary>
    public float Fundamental(int column, float lowHertz, float highHertz)
    {
        const int Harmonics = 3;
        (int low, int high) = ((int)MathF.Ceiling(lowHertz / BinHertz), (int)(highHertz / BinHertz));
        (int best, float bestScore) = (low, float.MinValue);
        for (int bin = low; bin <= high; bin++)
        {
            float score = Magnitude(column, bin);
            for (int harmonic = 2; harmonic <= Harmonics; harmonic++)
            {
                int near = bin * harmonic;
                float loudest = MathF.Max(Magnitude(column, near), MathF.Max(Magnitude(column, near - 1), Magnitude(column, near + 1)));
                score += loudest / harmonic;
            }

            (best, bestScore) = score > bestScore ? (bin, score) : (best, bestScore);
        }

        (float before, float at, float after) =
            (Magnitude(column, best - 1), Magnitude(column, best), Magnitude(column, best + 1));
        float bend = before - 2f * at + after;
        float shift = bend < 0f ? Scalar.Clamp(0.5f * (before - after) / bend, -0.5f, 0.5f) : 0f;
        return (best + shift) * BinHertz;
    }
}
