namespace Skyvantor.Playtest;

/// <summary>What a survey of the content found wrong, by kind, each with the places where it was seen once.</summary>
internal sealed class Findings
{
    private const int PlacesShown = 6;

    private readonly Dictionary<string, List<string>> byKind = [];

    public int Count => byKind.Values.Sum(static places => places.Count);

    public void Add(string kind, string place)
    {
        byKind.TryAdd(kind, []);
        if (!byKind[kind].Contains(place))
        {
            byKind[kind].Add(place);
        }
    }

    public void Add(string kind, Vector3 at) => Add(kind, Where(at));

    public static string Where(Vector3 at) => $"({at.X:0}, {at.Y:0.0}, {at.Z:0})";

    /// <summary>One line for each kind, with the first few places.</summary>
    public IEnumerable<string> Lines() => byKind.Select(static pair =>
    {
        string more = pair.Value.Count > PlacesShown ? $" and {pair.Value.Count - PlacesShown} more" : "";
        return $"{pair.Key} x{pair.Value.Count}: {string.Join(", ", pair.Value.Take(PlacesShown))}{more}";
    });
}
