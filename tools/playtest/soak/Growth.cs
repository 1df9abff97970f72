namespace Skyvantor.Playtest;

/// <summary>
/// A measure taken now and then through a stretch of play, which fails once it keeps growing: once each third of
/// its samples lies wholly above the third before. A single step up, as when a mission puts out its rings, passes.
/// </summary>
/// <param name="unit">What is counted, for the failure's message.</param>
/// <param name="slack">How far above the third before each third must lie, in the unit.</param>
internal sealed class Growth(string unit, int slack)
{
    /// <summary>Fewer samples than this tell no trend.</summary>
    private const int LeastSamples = 6;

    private readonly List<int> samples = [];

    public void Add(Playthrough game, int sample)
    {
        samples.Add(sample);
        if (samples.Count < LeastSamples)
        {
            return;
        }

        int third = samples.Count / 3;
        int[] older = samples[^(3 * third)..^(2 * third)].ToArray();
        int[] middle = samples[^(2 * third)..^third].ToArray();
        int[] newer = samples[^third..].ToArray();
        bool grows = middle.Min() > older.Max() + slack && newer.Min() > middle.Max() + slack;
        game.Check(!grows, $"the {unit} keep growing: {string.Join(", ", samples)}");
    }
}
