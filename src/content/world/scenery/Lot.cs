namespace Skyvantor.Content.World;

/// <summary>
/// A place to build on. Points are (right, up, ahead) from its spot, in metres. Each shape is both drawn and made
/// solid, so that the two cannot disagree; <see cref="Draw"/> alone is only seen.
/// </summary>
internal readonly record struct Lot(Scenery Scenery, Spot Spot, Grade Grade)
{
    private const float DecalLift = 0.03f;

    /// <summary>How high a star floats above what it lies on: within reach of the character's hands.</summary>
    private const float StarHeight = 1.4f;

    public Lot Details => this with { Grade = Grade.Detail };

    public Lot As(Grade grade) => this with { Grade = grade };

    public Lot At(float right, float ahead, float turn = 0f) => this with { Spot = Spot.At(right, ahead, turn) };

    public Lot Raised(float metres) => this with { Spot = Spot.Raised(metres) };

    public Vector3 World(Vector3 point) => Spot.Point(point.X, point.Y, point.Z);

    public void Draw(Action<MeshBuilder> draw) => Scenery.Draw(Grade, Spot.Position, Spot, draw);

    /// <summary>An unseen box, standing on a point.</summary>
    public void Solid(Vector3 foot, Vector3 size) =>
        Scenery.Solids.AddBox(World(foot + Vector3.Up * size.Y / 2f), size, Spot.Rotation);

    public void Solid(IEnumerable<Vector3> hull) => Scenery.Solids.AddHull([.. hull.Select(World)]);

    /// <summary>A box that stands on a point, and may narrow to a smaller top.</summary>
    public void Block(Coat coat, Vector3 foot, Vector3 size, Vector2? top = null)
    {
        Draw(model => model.Block(coat, foot, size, top));
        if (top is { } upper)
        {
            Solid([.. Ring(Outline.Rectangle(size.X, size.Z), foot), .. Ring(Outline.Rectangle(upper.X, upper.Y), Top())]);
        }
        else
        {
            Solid(foot, size);
        }

        Vector3 Top() => foot + Vector3.Up * size.Y;
    }

    /// <summary>Four walls with a window, or a groove, to each bay and storey; the top is left open for a roof.</summary>
    public void Walls(Coat coat, Vector3 foot, Vector3 size, float bay = 3.2f, float storey = 3.2f)
    {
        float variety = MathF.Round(Scalar.Wrap(Spot.Position.X + 3f * Spot.Position.Z, 50f));
        Solid(foot, size);
        Draw(model =>
        {
            Vector3 rise = Vector3.Up * size.Y;
            Vector3[] corners =
            [
                .. Ring([new(-size.X, -size.Z), new(size.X, -size.Z), new(size.X, size.Z), new(-size.X, size.Z)], default)
                    .Select(corner => foot + corner / 2f),
            ];
            for (int side = 0; side < corners.Length; side++)
            {
                (Vector3 left, Vector3 right) = (corners[side], corners[(side + 1) % corners.Length]);
                var uv = new Rect(variety + 20f * side, variety, Count((right - left).Length(), bay), Count(size.Y, storey));
                model.Quad(coat, left, left + rise, right + rise, right, uv);
            }
        });

        static float Count(float length, float each) => MathF.Max(MathF.Round(length / each), 1f);
    }

    public void Beam(Coat coat, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var size = new Vector3(width, height ?? width, Vector3.Distance(from, to));
        Draw(model => model.Beam(coat, from, to, size.X, size.Y));
        Scenery.Solids.AddBox(World((from + to) / 2f), size, Spot.Rotation * Rotations.Facing(to - from));
    }

    /// <summary>An upright cylinder or cone.</summary>
    public void Column(Coat coat, Vector3 foot, float height, float radius, float? topRadius = null, int sides = 10)
    {
        Vector3 top = foot + Vector3.Up * height;
        Draw(model => model.Cylinder(coat, foot, top, radius, topRadius, sides));
        Solid([.. Ring(Outline.Circle(radius, sides), foot), .. Ring(Outline.Circle(topRadius ?? radius, sides), top)]);
    }

    public void Ball(Coat coat, Vector3 centre, float radius, int sides = 12)
    {
        Draw(model => model.Sphere(coat, centre, radius, sides));
        Scenery.Solids.AddSphere(World(centre), radius);
    }

    /// <summary>A convex front view (right, up), given length from one distance ahead to another.</summary>
    public void Prism(Coat coat, float from, float to, params Vector2[] outline)
    {
        Draw(model => model.ExtrudeZ(coat, from, to, outline));
        Solid(outline.SelectMany(point => new Vector3[] { new(point, from), new(point, to) }));
    }

    /// <summary>A flat rectangle about a point, which wins over what it lies on by its grade's rank.</summary>
    public void Patch(Coat coat, float right, float ahead, float width, float length) =>
        Patch(coat, Outline.Rectangle(width, length).Moved(right, ahead));

    public void Patch(Coat coat, Vector2[] outline)
    {
        Vector3[] points = [.. Ring(outline, Vector3.Up * DecalLift)];
        if (Vector3.Cross(points[1] - points[0], points[2] - points[0]).Y < 0f)
        {
            Array.Reverse(points);
        }

        Draw(model => model.Face(coat, points));
    }

    public void Tree(Species species, float scale = 1f) =>
        Scenery.AddTree(new Plant(species, Spot.Position, scale, Spot.Heading + Spot.Position.X * 37f));

    /// <summary>Hides one of the stars a little above a point on which one can stand, or in the open.</summary>
    public void Star(Vector3 point) => Scenery.Stars.Add(World(point + Vector3.Up * StarHeight));

    public void Lamp(Vector3 point, Colour colour, float size = 2f) =>
        Scenery.AddLamp(new Lamp(World(point), colour, size), Grade);

    /// <summary>An object of its own, for a part that moves.</summary>
    public SceneObject Part(string name, Vector3 point) =>
        Scenery.Root.AddChild(new SceneObject(name) { Layer = Grade.Layer }).Placed(World(point), Spot.Rotation);

    private static IEnumerable<Vector3> Ring(Vector2[] outline, Vector3 centre) =>
        outline.Select(point => centre + point.AtHeight(0f));
}

internal static class Placing
{
    public static SceneObject Placed(this SceneObject node, Vector3 position, Quaternion rotation)
    {
        (node.Transform.LocalPosition, node.Transform.LocalRotation) = (position, rotation);
        return node;
    }
}
