using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

/// <summary>
/// Any convex form, placed in the world: a box or a set of points, rounded by a radius. A sphere is a rounded
/// box of no size and a capsule one of no width; three points are a one-sided triangle.
/// </summary>
internal readonly record struct Convex(
    Vector3 Position,
    Quaternion Rotation,
    Vector3 Half = default,
    float Radius = 0f,
    Vector3[]? Points = null) : ISupportMappable
{
    public bool IsBox => Points is null && Radius == 0f;

    public bool IsTriangle => Points?.Length == 3;

    /// <summary>A triangle's front, or the top of anything else.</summary>
    public Vector3 FaceNormal =>
        Rotation * (Points is [var a, var b, var c] ? Vector3.Cross(b - a, c - a).Normalized : Vector3.Up);

    public int CornerCount => Points?.Length ?? (IsBox ? 8 : Half == Vector3.Zero ? 1 : 2);

    public Bounds Bounds => Points is null ? BoxBounds() : PointBounds();

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Radius: radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => new(
        (from + to) / 2f,
        Rotations.FromTo(Vector3.Up, to - from),
        Vector3.Up * Vector3.Distance(from, to) / 2f,
        radius);

    /// <summary>Takes over the array, and moves its points to lie round their own middle.</summary>
    public static Convex Hull(Vector3[] points)
    {
        Vector3 middle = points.Aggregate(Vector3.Add) / points.Length;
        for (int i = 0; i < points.Length; i++)
        {
            points[i] -= middle;
        }

        return new Convex(middle, Quaternion.Identity, Points: points);
    }

    /// <summary>A corner in the world, before rounding.</summary>
    public Vector3 Corner(int index)
    {
        var signs = new Vector3((index & 2) == 0 ? 1f : -1f, (index & 1) == 0 ? 1f : -1f, (index & 4) == 0 ? 1f : -1f);
        return Position + Rotation * (Points?[index] ?? Half * signs);
    }

    public Convex Moved(Vector3 move) => this with { Position = Position + move };

    public Convex Placed(Vector3 origin, Quaternion turn) =>
        this with { Position = origin + turn * Position, Rotation = turn * Rotation };

    public Convex Scaled(Vector3 scale)
    {
        if (scale == Vector3.One)
        {
            return this;
        }

        Vector3 stretch = new(
            (Rotation * Vector3.Right * scale).Length(),
            (Rotation * Vector3.Up * scale).Length(),
            (Rotation * Vector3.Forward * scale).Length());
        float widest = MathF.Max(stretch.X, MathF.Max(Half == Vector3.Zero ? stretch.Y : 0f, stretch.Z));
        Vector3[]? points = Points is null ? null : ScaledPoints(Points, scale);
        return new Convex(Position * scale, Rotation, Half * stretch, Radius * widest, points);
    }

    /// <summary>The part of a box near a place. Tests against a box as wide as the sea lose all precision.</summary>
    public Convex Near(Bounds place)
    {
        if (!IsBox)
        {
            return this;
        }

        Vector3 centre = Rotation.Inverted * (place.Centre - Position);
        var reach = new Vector3(place.Size.Length() * 1.5f + 1f);
        Vector3 min = Vector3.Clamp(centre - reach, -Half, Half);
        Vector3 max = Vector3.Clamp(centre + reach, -Half, Half);
        return this with { Position = Position + Rotation * ((min + max) / 2f), Half = (max - min) / 2f };
    }

    /// <summary>The point of the form that lies farthest along a direction of the world.</summary>
    public Vector3 Farthest(Vector3 direction) => Position + Rotation * LocalFarthest(Rotation.Inverted * direction);

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Position, other.Position);

    public void SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3[] ScaledPoints(Vector3[] points, Vector3 scale) => [.. points.Select(p => p * scale)];

    private Vector3 LocalFarthest(Vector3 direction)
    {
        Vector3 best = Vector3.CopySign(Half, direction);
        float farthest = float.NegativeInfinity;
        foreach (Vector3 point in Points.AsSpan())
        {
            float along = Vector3.Dot(point, direction);
            if (along > farthest)
            {
                (best, farthest) = (point, along);
            }
        }

        float length = Radius > 0f ? direction.Length() : 0f;
        return length > 0f ? best + direction * (Radius / length) : best;
    }

    private Bounds BoxBounds()
    {
        Vector3 extents = Vector3.Abs(Rotation * new Vector3(Half.X, 0f, 0f))
            + Vector3.Abs(Rotation * new Vector3(0f, Half.Y, 0f))
            + Vector3.Abs(Rotation * new Vector3(0f, 0f, Half.Z));
        return Bounds.Around(Position, extents).Grown(Radius);
    }

    private Bounds PointBounds()
    {
        var bounds = new Bounds(Position, Position);
        for (int i = 0; i < CornerCount; i++)
        {
            Vector3 corner = Corner(i);
            bounds = bounds.Including(new Bounds(corner, corner));
        }

        return bounds.Grown(Radius);
    }
}
