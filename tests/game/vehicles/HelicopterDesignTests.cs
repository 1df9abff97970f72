namespace Skyvantor.Tests;

/// <summary>The shapes of the fleet's rows, measured without a world.</summary>
public sealed class HelicopterDesignTests
{
    /// <summary>How far a point of the pilot may stand proud of the cabin's shell: the shell's own smoothing.</summary>
    private const float Slack = 0.02f;

    public static TheoryData<Config.HeliEnum> Fleet => [.. HelicopterDesign.All.Select(static design => design.Id)];

    [Theory]
    [MemberData(nameof(Fleet))]
    public void ThePilotSitsWhollyInsideTheCabin(Config.HeliEnum id)
    {
        HelicopterDesign design = HelicopterDesign.All.Single(row => row.Id == id);
        var craft = new SceneObject("Craft");
        new Figure(craft.AddChild("Pilot", design.Seat), Troupe.All[0]).Take(Poses.Seated(Posture.Pilot));
        Vector3[] pilot =
        [
            .. craft.FindAllInChildren<MeshView>().SelectMany(static view =>
                view.Mesh.Vertices.Select(vertex => view.Transform.PointToWorld(vertex.Position))),
        ];
        Assert.NotEmpty(pilot);
        Vector3 outside = pilot.FirstOrDefault(point => !IsInside(design, point), Vector3.Zero);
        Assert.True(outside == Vector3.Zero, $"{design.Name}'s pilot reaches out of the cabin at {outside}");
    }

    [Fact]
    public void NoTwoModelsShareANameOrAnIdAndOnlyPoliceVariantsShareABody()
    {
        IReadOnlyList<HelicopterDesign> fleet = HelicopterDesign.All;
        Assert.Equal(Enum.GetValues<Config.HeliEnum>().Length, fleet.Count);
        Assert.Equal(fleet.Count, fleet.Select(static design => design.Id).Distinct().Count());
        Assert.Equal(fleet.Count, fleet.Select(static design => design.Name).Distinct().Count());
        foreach (IGrouping<Section[], HelicopterDesign> body in fleet.GroupBy(static design => design.Cabin))
        {
            Assert.True(body.Count(static design => !design.IsPolice) == 1, string.Join(", ", body.Select(d => d.Name)));
        }

        Assert.Contains(fleet, static design => design.IsTiltRotor);
        Assert.All(Enum.GetValues<HelicopterKind>(), kind => Assert.Contains(fleet, design => design.Kind == kind));
    }

    /// <summary>Within the cabin's cross-section at the point's place along it.</summary>
    private static bool IsInside(HelicopterDesign design, Vector3 point)
    {
        Section section = design.SectionAt(point.Z);
        float across = MathF.Abs(point.X - section.X);
        if (point.Z < design.Cabin[0].Z || point.Z > design.Cabin[^1].Z || across > section.Width / 2f)
        {
            return false;
        }

        float top = HeightAt(section, across, from: 0f, to: 0.25f);
        float floor = HeightAt(section, across, from: 0.5f, to: 0.25f);
        return point.Y > floor - Slack && point.Y < top + Slack;
    }

    /// <summary>The height of the outline where it is so far out, between two shares of a turn from the top.</summary>
    private static float HeightAt(Section section, float across, float from, float to)
    {
        for (int halving = 0; halving < 24; halving++)
        {
            float middle = (from + to) / 2f;
            (from, to) = section.PointAt(middle).X - section.X < across ? (middle, to) : (from, middle);
        }

        return section.PointAt(from).Y;
    }
}
