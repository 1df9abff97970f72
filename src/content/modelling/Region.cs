namespace Skyvantor.Content.Modelling;

/// <summary>A convex part of space, to paint or cut a shape with. <c>a &amp; b</c> is what lies in both.</summary>
public sealed class Region
{
    private Region(params Plane[] walls) => Walls = walls;

    /// <summary>Their normals point out of the region.</summary>
    internal Plane[] Walls { get; }

    public static Region operator &(Region a, Region b) => new([.. a.Walls, .. b.Walls]);

    /// <summary>All on the side of a point that a direction leads to.</summary>
    public static Region Beyond(Vector3 point, Vector3 direction) =>
        new(new Plane(-direction.Normalized, Vector3.Dot(direction.Normalized, point)));

    public static Region Above(float y) => Beyond(Vector3.Up * y, Vector3.Up);

    public static Region Below(float y) => Beyond(Vector3.Up * y, Vector3.Down);

    public static Region Ahead(float z) => Beyond(Vector3.Forward * z, Vector3.Forward);

    public static Region Behind(float z) => Beyond(Vector3.Forward * z, Vector3.Back);

    public static Region RightOf(float x) => Beyond(Vector3.Right * x, Vector3.Right);

    public static Region LeftOf(float x) => Beyond(Vector3.Right * x, Vector3.Left);

    public static Region BetweenX(float min, float max) => RightOf(min) & LeftOf(max);

    public static Region BetweenY(float min, float max) => Above(min) & Below(max);

    public static Region BetweenZ(float min, float max) => Ahead(min) & Behind(max);

    /// <summary>A convex outline (z, y) seen from the side. It goes right through, so it marks both flanks.</summary>
    public static Region FromSide(params Vector2[] outline) => Prism(outline, static p => new Vector3(0f, p.Y, p.X));

    /// <summary>A convex outline (x, z) seen from above.</summary>
    public static Region FromAbove(params Vector2[] outline) => Prism(outline, static p => p.AtHeight(0f));

    /// <summary>A convex outline (x, y) seen from the front.</summary>
    public static Region FromFront(params Vector2[] outline) => Prism(outline, static p => new Vector3(p, 0f));

    private static Region Prism(Vector2[] outline, Func<Vector2, Vector3> place)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return outline.Select(Wall).Aggregate((a, b) => a & b);

        Region Wall(Vector2 point, int index)
        {
            Vector2 edge = outline[(index + 1) % outline.Length] - point;
            var across = new Vector2(edge.Y, -edge.X);
            return Beyond(place(point), place(across * Scalar.Sign(Vector2.Dot(across, middle - point))));
        }
    }
}
