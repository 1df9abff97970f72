namespace Skyvantor.Playtest;

/// <summary>
/// A measure taken now and then through a stretch of play, which fails once it keeps growing: once the least of
/// its newer half is well above the most of its older half.
/// </summary>
/// <param name="unit">What is counted, for the failure's message.</param>
/// <param name="slack">Growth that is always allowed, in the unit.</param>
/// <param name="ratio">Growth allowed beyond that, as a share of the older half's most.</param>
internal sealed class Growth(string unit, int slack, float ratio)
{
    /// <summary>Fewer samples than this tell no trend.</summary>
    private const int LeastSamples = 6;

    private readonly List<int> samples = [];

    public int Most { get; private set; }

    public void Add(Playthrough game, int sample)
    {
        samples.Add(sample);
        Most = Math.Max(Most, sample);
        if (samples.Count < LeastSamples)
        {
            return;
        }

        int half = samples.Count / 2;
        int olderMost = samples.Take(half).Max();
        int newerLeast = samples.Skip(half).Min();
        game.Check(
            newerLeast <= olderMost * (1f + ratio) + slack,
            $"the {unit} keep growing: {string.Join(", ", samples)}");
    }
}
