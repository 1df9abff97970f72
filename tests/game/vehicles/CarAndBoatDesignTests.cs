/*
 * Checks that the tables of cars and boats are complete and that a seated figure fits each design.
 * The theories draw their rows from the tables' own ids, so a design added there is tested without
 * a change here. For the fit, Seated poses a figure on the design's seat and returns its mesh
 * vertices, and the tests hold each vertex against the width and against the roof or the floor.
 */
namespace Skyvantor.Tests;

/// <summary>The rows of the cars and the boats, measured without a world.</summary>
public sealed class CarAndBoatDesignTests
{
    /// <summary>How far a point of the driver may stand proud of the outline: the shell's own smoothing.</summary>
    private const float Slack = 0.03f;

    public static TheoryData<Config.CarEnum> Cars => [.. CarDesign.All.Select(static design => design.Id)];

    public static TheoryData<Config.BoatEnum> Boats => [.. BoatDesign.All.Select(static design => design.Id)];

    [Fact]
    public void EveryCarAndBoatIsARowOfItsOwn()
    {
        (IReadOnlyList<CarDesign> cars, IReadOnlyList<BoatDesign> boats) = (CarDesign.All, BoatDesign.All);
        // Comparing the sorted ids finds both faults at once: a value without a row and a value
        // with two make the sequences differ.
        Assert.Equal(Enum.GetValues<Config.CarEnum>().Order(), cars.Select(static design => design.Id).Order());
        Assert.Equal(Enum.GetValues<Config.BoatEnum>().Order(), boats.Select(static design => design.Id).Order());
        // Cars and boats share one list, so a car may not carry a boat's name either.
        string[] names = [.. cars.Select(static car => car.Name), .. boats.Select(static boat => boat.Name)];
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.Equal(cars.Count, cars.Select(static design => design.Hull).Distinct().Count());
        Assert.Equal(boats.Count, boats.Select(static design => design.Hull).Distinct().Count());
        Assert.All(Enum.GetValues<BoatKind>(), kind => Assert.Contains(boats, design => design.Kind == kind));
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void TheDriverSitsUnderTheRoofAndWithinTheSides(Config.CarEnum id)
    {
        CarDesign design = CarDesign.All.Single(row => row.Id == id);
        foreach (Vector3 point in Seated(design.Seat, Posture.Car))
        {
            Assert.True(MathF.Abs(point.X) < design.Width / 2f, $"{design.Name}'s driver reaches out at {point}");
            // The roof's height is taken from the section nearest along Z, not interpolated
            // between two.
            Section roof = design.Cabin.MinBy(section => MathF.Abs(section.Z - point.Z));
            // The roof counts only on a closed car and between the cabin's ends, which requires
            // its sections to be listed by rising Z. With a top of 1.40, a point passes below
            // 1.43.
            bool isUnder = design.Kit.HasFlag(CarKit.Open) || point.Y < roof.Top + Slack
                || point.Z < design.Cabin[0].Z || point.Z > design.Cabin[^1].Z;
            Assert.True(isUnder, $"{design.Name}'s driver comes through the roof at {point}");
        }
    }

    [Theory]
    [MemberData(nameof(Boats))]
    public void TheHelmsmanSitsOnTheFloorWithinTheBeam(Config.BoatEnum id)
    {
        BoatDesign design = BoatDesign.All.Single(row => row.Id == id);
        foreach (Vector3 point in Seated(design.Seat, design.Posture))
        {
            Assert.True(MathF.Abs(point.X) < design.Beam / 2f, $"{design.Name}'s helmsman reaches out at {point}");
            Assert.True(point.Y > Floor(design, point.Z) - Slack, $"{design.Name}'s helmsman sinks through at {point}");
        }
    }

    /// <summary>What the helmsman's feet rest on: the flybridge, the deckhouse's floor, or the hull's top.</summary>
    private static float Floor(BoatDesign design, float z)
    {
        // A flybridge takes precedence over everything below it, and its highest section serves as
        // the floor along the whole boat.
        if (design.Flybridge.Length > 0)
        {
            return design.Flybridge.Max(static section => section.Top);
        }

        bool isUnderTheDeckhouse = design.Deckhouse.Length > 0 && design.Kit.HasFlag(BoatKit.Helm)
            && z > design.Deckhouse[0].Z && z < design.Deckhouse[^1].Z;
        // In the open, the floor is the hull's top at that point, but no more than 1 above the
        // deck: with a deck of 0.5 and a hull top of 1.8 it is 1.5.
        return isUnderTheDeckhouse ? design.Deckhouse[0].Bottom : MathF.Min(design.HullAt(z).Top, design.Deck + 1f);
    }

    /// <summary>The points of a figure seated on a cushion, in the vehicle's frame.</summary>
    private static Vector3[] Seated(Vector3 cushion, Posture posture)
    {
        var vehicle = new SceneObject("Vehicle");
        // The vehicle keeps its default pose, so the world points gathered below are also points
        // in its own frame. One member of the troupe stands for all, so other builds are not
        // measured.
        new Figure(vehicle.AddChild("Seat", cushion), Troupe.All[0]).Take(Poses.Seated(posture));
        Vector3[] points =
        [
            .. vehicle.FindAllInChildren<MeshView>().SelectMany(static view =>
                view.Mesh.Vertices.Select(vertex => view.Transform.PointToWorld(vertex.Position))),
        ];
        // Without vertices the callers' loops would pass having checked nothing.
        Assert.NotEmpty(points);
        return points;
    }
}
