/*
 * Builds each kind of solid and checks by arithmetic on its triangles that it is closed, faces
 * outward and has the right volume, then checks painting and cutting by area. Faces turns a mesh
 * into one corner and one area vector per triangle, and every check is a sum or a comparison over
 * those.
 */
namespace Skyvantor.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Coat coat = Colour.White;
    private static readonly Vector3 away = new(5f, 2f, -3f);

    /// <summary>
    /// Volumes are worked out by hand for the ideal shape. The bevelled box loses 0.12 from 6: its
    /// edges total 24 m, and each metre loses a triangle of 0.1 by 0.1 halved. Forty sides keep
    /// round shapes close to the ideal.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (model => model.Box(coat, away, new(1f, 2f, 3f)), 6f),
        ["bevelled box"] = (model => model.Box(coat, away, new(1f, 2f, 3f), bevel: 0.1f), 5.88f),
        ["roof"] = (model => model.Block(coat, away, new(2f, 1f, 3f), topSize: new(0f, 3f)), 3f),
        ["cone"] = (model => model.Cylinder(coat, away, away + Vector3.Down * 3f, 1f, 0f, sides: 40), MathF.PI),
        ["sphere"] = (model => model.Sphere(coat, away, 1f, sides: 40), 4.19f),
        ["torus"] = (model => model.Torus(coat, away, Vector3.Right, 2f, 0.5f, 40, 40), 9.87f),
        ["tube"] = (model => model.Tube(coat, 0.1f, [new(0f), new(0f, 0f, 5f), new(0f, 3f, 9f)], 40), 0.31f),
        ["loft"] = (model => model.Loft(coat, 40, Section.Round(2f, 1f), Section.Round(0f, 1f)), 2f * MathF.PI),
        ["wing"] = (model => model.Wing(coat, new Rib(new(0f), 2f), new Rib(new(5f, 0f, -1f), 2f)), 1.49f),
        ["fin"] = (model => model.Wing(coat, new Rib(new(0f), 2f), new Rib(new(0f, 5f, -1f), 2f)), 1.49f),
        ["notched extrusion"] = (
            model => model.ExtrudeX(coat, 1f, 2f, new(0f, 0f), new(2f, 0f), new(2f, 2f), new(1f, 1f), new(0f, 2f)), 3f),
        ["mirrored pair"] = (model => model.Mirrored(() => model.Box(coat, away, Vector3.One)), 2f),
    };

    public static TheoryData<string> SolidNames => [.. solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        Mesh mesh = Models.Build(solids[name].Build);

        // A third of the sum of position dot area is the enclosed volume, wherever the solid
        // stands. A mesh turned inside out would give a negative ratio, outside the range.
        float volume = Faces(mesh).Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 3f;
        Assert.InRange(volume / solids[name].Volume, 0.97f, 1.03f);
        // The area vectors of a closed surface cancel out, so a missing face leaves a remainder.
        Assert.True(Faces(mesh).Select(face => face.Area).Aggregate(Vector3.Add).Length() < 1e-3f);
        Assert.All(Faces(mesh), face => Assert.True(Vector3.Dot(face.Corner.Normal, face.Area) > 0f));
    }

    [Fact]
    public void PaintCoversExactlyItsRegionOfTheLastShape()
    {
        Mesh mesh = Models.Build(model =>
        {
            using MeshBuilder.Scope moved = model.At(away, Rotations.Yaw(30f));
            model.Box(coat, Vector3.Zero, Vector3.One);
            model.Box(coat, Vector3.Zero, new Vector3(2f))
                .Paint(Region.FromSide(Outline.Rectangle(1f, 0.5f)), Colour.Red)
                .Cut(Region.Above(0.75f));
        });

        // The 1 by 0.5 outline, seen from the side, covers both side faces, hence 1 in red.
        Assert.Equal(1f, AreaIn(Colour.Red), 0.001f);
        // The small box keeps its 6, as paint and cut touch only the last shape. The big one has
        // 24, less 1 painted and 6 cut: its top of 4 and four strips of 2 by 0.25.
        Assert.Equal(6f + 24f - 1f - 6f, AreaIn(Colour.White), 0.001f);

        float AreaIn(Colour colour) =>
            Faces(mesh).Where(face => face.Corner.Colour == colour).Sum(face => face.Area.Length());
    }

    /// <summary>
    /// Half the cross product of two edges has the triangle's area as its length and points where
    /// the corner order makes it face.
    /// </summary>
    private static IEnumerable<(Vertex Corner, Vector3 Area)> Faces(Mesh mesh) => mesh.Indices
        .Select(index => mesh.Vertices[index])
        .Chunk(3)
        .Select(v => (v[0], Vector3.Cross(v[1].Position - v[0].Position, v[2].Position - v[0].Position) / 2f));
}
