namespace Skyvantor.Content.Modelling;

// Shapes of circular section.
public sealed partial class MeshBuilder
{
    /// <summary>Tubes of as few as five sides are shaded round.</summary>
    private const float TubeCreaseDegrees = 75f;

    /// <summary>
    /// Spins a profile of (radius, distance along the axis) about an axis through a point. The ends are open unless
    /// their radius is 0; a profile that comes back on itself makes a hollow shape, such as a tyre or an intake.
    /// </summary>
    public MeshBuilder Lathe(Coat coat, Vector3 origin, Vector3 axis, int sides, params Vector2[] profile)
    {
        Quaternion turn = Rotations.Facing(axis);
        Vector3[][] rings = Array.ConvertAll(profile, step =>
            Hoop(origin + axis.Normalized * step.Y, turn, step.X, sides));
        return Skin(coat, rings, hasCaps: false);
    }

    /// <summary>With an end radius, a cone or a tapered rod.</summary>
    public MeshBuilder Cylinder(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius =
        null, int sides = 10)
    {
        Quaternion turn = Rotations.Facing(to - from);
        using Scope round = Rounded();
        return Skin(coat, [Hoop(from, turn, radius, sides), Hoop(to, turn, endRadius ?? radius, sides)]);
    }

    public MeshBuilder Sphere(Coat coat, Vector3 centre, float radius, int sides = 10) =>
        Ellipsoid(coat, centre, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Coat coat, Vector3 centre, Vector3 radii, int sides = 10)
    {
        int bands = Math.Max(3, (sides + 1) / 2);
        using Scope stretched = At(centre, scale: radii);
        using Scope round = Rounded();
        return Lathe(coat, Vector3.Zero, Vector3.Up, sides, Outline.Circle(1f, 2 * bands)[..(bands + 1)]);
    }

    public MeshBuilder Torus(Coat coat, Vector3 centre, Vector3 axis, float radius, float tubeRadius, int sides =
        16, int tubeSides = 6)
    {
        Vector2[] section = Outline.Circle(tubeRadius, tubeSides).Moved(radius, 0f);
        using Scope round = Rounded();
        return Lathe(coat, centre, axis, sides, [.. section, section[0]]);
    }

    /// <summary>A pipe through the points of a path: a skid, a rail, a cable.</summary>
    public MeshBuilder Tube(Coat coat, float radius, Vector3[] path, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        Quaternion turn = Rotations.Facing(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            Vector3 leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;
            turn = Rotations.FromTo(turn * Vector3.Forward, arriving + leaving) * turn;
            rings[i] = Hoop(path[i], turn, radius, sides);
        }

        using Scope round = Rounded();
        return Skin(coat, rings);
    }

    private static Vector3[] Hoop(Vector3 centre, Quaternion turn, float radius, int sides) =>
        Array.ConvertAll(Outline.Circle(radius, sides), point => centre + turn * new Vector3(point, 0f));

    private Scope Rounded() => Creased(setting.Crease == DefaultCreaseDegrees ? TubeCreaseDegrees : setting.Crease);
}
