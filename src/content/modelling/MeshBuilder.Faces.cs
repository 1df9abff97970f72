namespace Skyvantor.Content.Modelling;

// Flat faces, and the solids that are made of them.
public sealed partial class MeshBuilder
{
    /// <summary>A flat polygon, hollow-sided or not, seen from where its points run clockwise.</summary>
    public MeshBuilder Face(Coat coat, params ReadOnlySpan<Vector3> points)
    {
        BeginShape();
        EmitFace(coat, points);
        return this;
    }

    /// <summary>A flat polygon seen from both sides: a flag, a leaf.</summary>
    public MeshBuilder Sheet(Coat coat, params Vector3[] points)
    {
        Face(coat, points);
        EmitFace(coat, [.. Enumerable.Reverse(points)]);
        return this;
    }

    /// <summary>
    /// Four corners, clockwise from the bottom left, with texture coordinates: bays and storeys for a wall with
    /// windows, grooves for a ribbed one.
    /// </summary>
    public MeshBuilder Quad(Coat coat, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv)
    {
        BeginShape();
        Vector3 normal = Unit(Vector3.Cross(c - a, d - b));
        (Vertex first, Vertex opposite) = (Corner(coat, a, normal, uv.Min), Corner(coat, c, normal, uv.Max));
        Emit(first, Corner(coat, b, normal, new Vector2(uv.Min.X, uv.Max.Y)), opposite);
        Emit(first, opposite, Corner(coat, d, normal, new Vector2(uv.Max.X, uv.Min.Y)));
        return this;
    }

    /// <summary>A bevel cuts that much off every edge.</summary>
    public MeshBuilder Box(Coat coat, Vector3 centre, Vector3 size, float bevel = 0f)
    {
        Vector3 half = size / 2f;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        using Scope flat = Faceted();
        return bevel > 0f
            ? Skin(
                coat, [Ring(-half.Y, bevel), Ring(bevel - half.Y, 0f), Ring(half.Y - bevel, 0f), Ring(half.Y, bevel)])
            : Skin(coat, [Ring(-half.Y, 0f), Ring(half.Y, 0f)]);

        Vector3[] Ring(float y, float inset) => Array.ConvertAll(
            bevel > 0f
                ? Outline.Chamfered(size.X - 2f * inset, size.Z - 2f * inset, bevel - inset)
                : Outline.Rectangle(size.X, size.Z),
            point => centre + point.AtHeight(y));
    }

    /// <summary>A box that stands on a point and may narrow upward: a tower, or with no depth on top a roof.</summary>
    public MeshBuilder Block(Coat coat, Vector3 foot, Vector3 size, Vector2? topSize = null, Vector2 topShift = default)
    {
        using Scope flat = Faceted();
        return Skin(coat, [Ring(size.XZ, foot), Ring(topSize ?? size.XZ, foot + topShift.AtHeight(size.Y))]);

        static Vector3[] Ring(Vector2 sides, Vector3 centre) =>
            Array.ConvertAll(Outline.Rectangle(sides.X, sides.Y), point => centre + point.AtHeight(0f));
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public MeshBuilder Beam(Coat coat, Vector3 from, Vector3 to, float width, float height)
    {
        using Scope along = At((from + to) / 2f, Rotations.Facing(to - from));
        return Box(coat, Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    /// <summary>A side view (z, y), given width from one x to another.</summary>
    public MeshBuilder ExtrudeX(Coat coat, float from, float to, params Vector2[] outline) =>
        Extrude(coat, outline, from, to, static (point, x) => new Vector3(x, point.Y, point.X));

    /// <summary>A plan (x, z), raised from one height to another.</summary>
    public MeshBuilder ExtrudeY(Coat coat, float from, float to, params Vector2[] outline) =>
        Extrude(coat, outline, from, to, static (point, y) => point.AtHeight(y));

    /// <summary>A front view (x, y), given length from one z to another.</summary>
    public MeshBuilder ExtrudeZ(Coat coat, float from, float to, params Vector2[] outline) =>
        Extrude(coat, outline, from, to, static (point, z) => new Vector3(point, z));

    private MeshBuilder Extrude(Coat coat, Vector2[] outline, float from, float to, Func<Vector2, float, Vector3> place)
    {
        using Scope crisp = Creased(MathF.Min(setting.Crease, 32f));
        return Skin(coat, [Ring(from), Ring(to)]);

        Vector3[] Ring(float depth) => Array.ConvertAll(outline, point => place(point, depth));
    }

    /// <summary>Cuts off one corner after another, never one that has another point inside it.</summary>
    private void EmitFace(Coat coat, ReadOnlySpan<Vector3> points)
    {
        Vector3 normal = Unit(AreaOf(points));
        List<Vector3> left = [.. points];
        for (int tip = 0, refused = 0; left.Count >= 3 && refused < left.Count; tip++)
        {
            tip %= left.Count;
            Vector3 a = left[(tip + left.Count - 1) % left.Count];
            Vector3 b = left[tip];
            Vector3 c = left[(tip + 1) % left.Count];
            refused++;
            if (IsSliver(a, b, c) || IsFreeCorner(a, b, c, normal, left))
            {
                Emit(Corner(coat, a, normal), Corner(coat, b, normal), Corner(coat, c, normal));
                left.RemoveAt(tip);
                refused = 0;
            }
        }
    }

    private static bool IsFreeCorner(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, List<Vector3> points)
    {
        foreach (Vector3 point in points)
        {
            bool isOwn = point == a || point == b || point == c;
            if (!isOwn && Turn(a, b, point) >= 0f && Turn(b, c, point) >= 0f && Turn(c, a, point) >= 0f)
            {
                return false;
            }
        }

        return Turn(a, b, c) > 0f;

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }

    /// <summary>Along the polygon's normal, and twice as long as its area.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> points)
    {
        Vector3 area = Vector3.Zero;
        for (int i = 2; i < points.Length; i++)
        {
            area += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
        }

        return area;
    }
}
