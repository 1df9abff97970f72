namespace Skyvantor.Content.World;

/// <summary>A level rectangle: its width lies across its centre's heading, its length along it.</summary>
public sealed class Plot(Spot centre, float width, float length)
{
    private readonly Vector2 right = centre.Right.XZ;
    private readonly Vector2 forward = centre.Forward.XZ;

    public Spot Centre { get; } = centre;

    public float Width { get; } = width;

    public float Length { get; } = length;

    public float Height => Centre.Position.Y;

    /// <summary>From the centre to a corner.</summary>
    public float Reach { get; } = new Vector2(width, length).Length() / 2f;

    /// <summary>The rectangle between those distances from a spot.</summary>
    public static Plot Spanning(Spot frame, (float From, float To) right, (float From, float To) ahead) => new(
        frame.At((right.From + right.To) / 2f, (ahead.From + ahead.To) / 2f),
        right.To - right.From,
        ahead.To - ahead.From);

    public Plot Grown(float margin) => new(Centre, Width + 2f * margin, Length + 2f * margin);

    /// <summary>A point of the map as metres right of the centre and ahead of it.</summary>
    public Vector2 Local(Vector2 point)
    {
        Vector2 offset = point - Centre.Position.XZ;
        return new Vector2(Vector2.Dot(offset, right), Vector2.Dot(offset, forward));
    }

    /// <summary>0 inside.</summary>
    public float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Local(point)) - new Vector2(Width, Length) / 2f, Vector2.Zero).Length();

    public bool Contains(Vector2 point) => DistanceTo(point) == 0f;
}
