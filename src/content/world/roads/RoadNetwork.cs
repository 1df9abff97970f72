namespace Skyvantor.Content.World;

/// <param name="Width">Metres from edge to edge.</param>
/// <param name="Lanes">In each direction; traffic keeps to the right.</param>
/// <param name="SpeedLimit">In km/h.</param>
public sealed record RoadKind(string Name, float Width, int Lanes, float SpeedLimit)
{
    public const float LaneWidth = 3.8f;

    public static readonly RoadKind Street = new("Street", Width: 11f, Lanes: 1, SpeedLimit: 45f);
    public static readonly RoadKind Country = new("Country", Width: 9.5f, Lanes: 1, SpeedLimit: 70f);
    public static readonly RoadKind Highway = new("Highway", Width: 18f, Lanes: 2, SpeedLimit: 100f);
    public static readonly RoadKind Circuit = new("Circuit", Width: 16f, Lanes: 0, SpeedLimit: 0f);
}

/// <summary>Where roads meet, or where one ends in a turning place. The ground is level within its radius.</summary>
public sealed class Junction(string name, Vector3 position)
{
    public string Name { get; } = name;

    public Vector3 Position { get; } = position;

    public bool HasLights { get; init; }

    /// <summary>Traffic from the smaller roads may only turn right here, onto the near side of the bigger road.</summary>
    public bool SideRoadTurnsRightOnly { get; init; }

    public List<Road> Roads { get; } = [];

    /// <summary>How far from the middle the lanes and their markings stop.</summary>
    public float Radius => Roads.Max(static road => road.Kind.Width) / 2f + 4f;
}

/// <summary>A two-way road from the middle of one junction to the middle of another.</summary>
/// <param name="Points">The centre line, on the surface and evenly spaced about <see cref="Spacing"/> apart.</param>
/// <param name="Bridges">The first and last point of each stretch that is carried above the ground.</param>
public sealed record Road(
    RoadKind Kind, Junction From, Junction To, Vector3[] Points, IReadOnlyList<(int First, int Last)> Bridges)
{
    public const float Spacing = 10f;

    public float Length => Step * (Points.Length - 1);

    /// <summary>The exact distance on the map between neighbouring points.</summary>
    public float Step => (Points[1] - Points[0]).Flat.Length();

    public bool IsBridged(int point) => Bridges.Any(bridge => point >= bridge.First && point <= bridge.Last);

    /// <summary>On the centre line, that far from the start and facing the end.</summary>
    public Spot Along(float metres)
    {
        float place = Scalar.Clamp(metres / Step, 0f, Points.Length - 1f);
        int point = Math.Min((int)place, Points.Length - 2);
        (Spot before, Spot after) = (At(point), At(point + 1));
        return new Spot(
            Vectors.Lerp(before.Position, after.Position, place - point),
            Scalar.AngleLerp(before.Heading, after.Heading, place - point));
    }

    public Spot At(int point) =>
        new(Points[point], (Points[Math.Min(point + 1, Points.Length - 1)] - Points[Math.Max(point - 1, 0)]).Heading);

    public override string ToString() => $"{From.Name} - {To.Name}";
}

/// <summary>The one description of the roads, from which come their cuttings, meshes, bridges and lanes.</summary>
/// <param name="Roads">The public roads, which all hang together.</param>
/// <param name="Circuit">The racing circuit: a loop of its own, from the start line in the racing direction.</param>
public sealed record RoadNetwork(IReadOnlyList<Junction> Junctions, IReadOnlyList<Road> Roads, Road Circuit)
{
    public IEnumerable<Road> All => Roads.Append(Circuit);

    public Road Between(string from, string to) => Roads.First(road => road.From.Name == from && road.To.Name == to);
}
