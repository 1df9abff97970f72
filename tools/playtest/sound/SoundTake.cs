namespace Skyvantor.Playtest;

/// <summary>
/// One ride heard from its start to its end, with what its engine did at each frame, and the figures that judge the
/// mix: how near full scale it came, how hard its loops joined, and how well its note followed the engine.
/// </summary>
internal sealed class SoundTake
{
    /// <summary>About 93 ms: sharp enough in time to show a click as a stripe.</summary>
    private const int WindowFrames = 4096;

    /// <summary>About 0.37 s, with bins 2.7 Hz apart: fine enough to follow an engine's note of 20 to 100 Hz.</summary>
    private const int PitchWindowFrames = 16384;

    /// <summary>The sonogram has at most so many columns, however long the ride.</summary>
    private const int MostColumns = 1600;

    /// <summary>The sample-to-sample change at a join is set against the change this many frames either side.</summary>
    private const int NeighbourFrames = 441;

    /// <summary>The frames either side of a join in which its step may fall, as the mixer reads between samples.</summary>
    private const int JoinSlack = 2;

    private readonly List<(float Seconds, string Label)> moments = [];
    private Sonogram? sonogram;
    private Sonogram? pitchSonogram;
    private IReadOnlyList<(float Seconds, float Hertz, float Gauge)>? track;
    private double[]? stepSums;
    private (float Ratio, int Frame)[]? everywhere;

    public SoundTake(string name, Recording heard, string gaugeName, float lowHertz, float highHertz)
    {
        (Name, Heard, GaugeName, LowHertz, HighHertz) = (name, heard, gaugeName, lowHertz, highHertz);
    }

    public string Name { get; }

    public Recording Heard { get; }

    /// <summary>What the gauge line shows, such as "rpm".</summary>
    public string GaugeName { get; }

    /// <summary>The band in which the engine's fundamental is looked for.</summary>
    public float LowHertz { get; }

    public float HighHertz { get; }

    /// <summary>Whether the note is expected to follow the gauge; a crash's is not.</summary>
    public bool JudgesPitch { get; init; } = true;

    public IReadOnlyList<(float Seconds, string Label)> Moments => moments;

    public Sonogram Sonogram => sonogram ??= new Sonogram(Heard, WindowFrames, HopFrames);

    /// <summary>The same hops, through a longer window that parts an engine's low harmonics.</summary>
    private Sonogram PitchSonogram => pitchSonogram ??= new Sonogram(Heard, PitchWindowFrames, HopFrames);

    private int HopFrames => Math.Max(WindowFrames / 8, Heard.Frames / MostColumns);

    /// <summary>Names the moment now, such as the start of the climb, for the picture.</summary>
    public void Mark(string label) => moments.Add((Heard.Seconds, label));

    public float PeakDecibels => Decibels(Heard.Peak());

    /// <summary>Samples at or beyond full scale, which a 16-bit device would clip.</summary>
    public int ClippedSamples()
    {
        int clipped = 0;
        for (int i = 0; i < 2 * Heard.Frames; i++)
        {
            clipped += MathF.Abs(Heard[i]) >= 1f ? 1 : 0;
        }

        return clipped;
    }

    /// <summary>
    /// Each join's largest step from one sample to the next, against the root mean square of the steps in the
    /// milliseconds around it: near 1 to 3 where the join cannot be heard, far more where it clicks.
    /// </summary>
    public IEnumerable<(float Ratio, float Seconds, SoundClip Clip)> JoinSteps() =>
        Heard.Joins
            .Where(join => join.Frame > NeighbourFrames && join.Frame < Heard.Frames - NeighbourFrames)
            .Select(join => (StepAt(join.Frame), join.Frame / (float)SoundClip.SampleRate, join.Clip));

    /// <summary>The engine's fundamental at each hop while the gauge reads, and the gauge's value there.</summary>
    public IReadOnlyList<(float Seconds, float Hertz, float Gauge)> Track() => track ??= Follow();

    /// <summary>
    /// The sharpest steps anywhere in the take, against the change around each, a tenth of a second apart at least:
    /// where a click would be heard, be it at a join or not.
    /// </summary>
    public IEnumerable<(float Ratio, float Seconds)> Sharpest(int count)
    {
        var chosen = new List<(float Ratio, int Frame)>();
        foreach ((float ratio, int frame) in Everywhere().OrderByDescending(static each => each.Ratio))
        {
            if (chosen.Count < count && chosen.All(each => Math.Abs(each.Frame - frame) > SoundClip.SampleRate / 10))
            {
                chosen.Add((ratio, frame));
            }
        }

        return chosen.Select(static each => (each.Ratio, each.Frame / (float)SoundClip.SampleRate));
    }

    /// <summary>The step that so great a share of the take's frames stay within, against the change around each.</summary>
    public float UsualStep(float share)
    {
        float[] ratios = [.. Everywhere().Select(static each => each.Ratio).Order()];
        return ratios.Length == 0 ? 0f : ratios[Math.Min((int)(share * ratios.Length), ratios.Length - 1)];
    }

    private (float Ratio, int Frame)[] Everywhere() => everywhere ??=
    [
        .. Enumerable.Range(0, Math.Max(0, (Heard.Frames - 2 * NeighbourFrames - 2) / JoinSlack))
            .Select(i => NeighbourFrames + 1 + i * JoinSlack)
            .Select(frame => (StepAt(frame), frame)),
    ];

    private List<(float Seconds, float Hertz, float Gauge)> Follow()
    {
        Sonogram pitch = PitchSonogram;
        var track = new List<(float Seconds, float Hertz, float Gauge)>();
        for (int column = 0; column < pitch.Columns; column++)
        {
            float seconds = pitch.Seconds(column);
            float gauge = GaugeAt(seconds);
            if (float.IsFinite(gauge))
            {
                track.Add((seconds, pitch.Fundamental(column, LowHertz, HighHertz), gauge));
            }
        }

        return track;
    }

    /// <summary>
    /// How closely the engine's heard fundamental rose and fell with the gauge, by their ranks, so that a gauge and a
    /// note in step correlate fully even where the one is not in proportion to the other: 1 is in step.
    /// </summary>
    public float Correlation()
    {
        IReadOnlyList<(float Seconds, float Hertz, float Gauge)> track = Track();
        return Pearson(Ranks([.. track.Select(static each => each.Hertz)]), Ranks([.. track.Select(static each => each.Gauge)]));
    }

    /// <summary>The gauge at a moment, NaN where the engine was not running.</summary>
    public float GaugeAt(float seconds)
    {
        IReadOnlyList<(float Seconds, float Value)> gauge = Heard.Gauge;
        int low = 0;
        int high = gauge.Count - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = gauge[middle].Seconds < seconds ? (middle + 1, high) : (low, middle);
        }

        return gauge.Count == 0 ? float.NaN : gauge[low].Value;
    }

    public static float Decibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));

    private float StepAt(int frame)
    {
        double[] sums = StepSums;
        double around = sums[frame + NeighbourFrames + 1] - sums[frame - NeighbourFrames];
        double near = sums[frame + JoinSlack + 1] - sums[frame - JoinSlack];
        float usual = (float)Math.Sqrt(Math.Max(around - near, 0d) / (2 * (NeighbourFrames - JoinSlack)));
        float largest = Enumerable.Range(frame - JoinSlack, 2 * JoinSlack + 1).Max(Step);
        return largest < 1e-5f ? 0f : largest / MathF.Max(usual, 1e-6f);
    }

    /// <summary>
    /// How far a sample lies from where the two before it were heading: small where the wave bends smoothly, however
    /// steep, and large where it jumps, as a click does.
    /// </summary>
    private float Step(int frame) => MathF.Abs(Heard.Mono(frame) - 2f * Heard.Mono(frame - 1) + Heard.Mono(frame - 2));

    /// <summary>The sums of the squared steps before each frame.</summary>
    private double[] StepSums
    {
        get
        {
            if (stepSums is null)
            {
                stepSums = new double[Heard.Frames + 1];
                for (int frame = 2; frame < Heard.Frames; frame++)
                {
                    stepSums[frame + 1] = stepSums[frame] + (double)Step(frame) * Step(frame);
                }
            }

            return stepSums;
        }
    }

    /// <summary>Each value's place among them all, ties sharing the mean of their places.</summary>
    private static float[] Ranks(float[] values)
    {
        int[] order = [.. Enumerable.Range(0, values.Length).OrderBy(i => values[i])];
        float[] ranks = new float[values.Length];
        for (int start = 0; start < order.Length;)
        {
            int end = start;
            while (end + 1 < order.Length && values[order[end + 1]] == values[order[start]])
            {
                end++;
            }

            for (int i = start; i <= end; i++)
            {
                ranks[order[i]] = (start + end) / 2f;
            }

            start = end + 1;
        }

        return ranks;
    }

    private static float Pearson(float[] a, float[] b)
    {
        if (a.Length < 3)
        {
            return float.NaN;
        }

        (float meanA, float meanB) = (a.Average(), b.Average());
        float across = a.Zip(b, (x, y) => (x - meanA) * (y - meanB)).Sum();
        float spreadA = MathF.Sqrt(a.Sum(x => (x - meanA) * (x - meanA)));
        float spreadB = MathF.Sqrt(b.Sum(y => (y - meanB) * (y - meanB)));
        return across / MathF.Max(spreadA * spreadB, 1e-12f);
    }
}
