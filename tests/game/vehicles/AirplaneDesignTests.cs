namespace Skyvantor.Tests;

/// <summary>The airplanes' rows, measured without a world.</summary>
public sealed class AirplaneDesignTests
{
    /// <summary>How far a point of the pilot may stand proud of the fuselage: its own smoothing.</summary>
    private const float Slack = 0.02f;

    public static TheoryData<Config.AircraftEnum> Fleet => [.. AirplaneCatalogue.Rows.Select(static row => row.Id)];

    [Theory]
    [MemberData(nameof(Fleet))]
    public void ThePilotSitsWhollyInsideTheFuselage(Config.AircraftEnum id)
    {
        AirplaneDesign design = AirplaneCatalogue.Rows.Single(row => row.Id == id).Design;
        string? fault = SeatedPilot.ReachesOutOf(design.Fuselage, design.Seat, Slack);
        Assert.True(fault is null, $"{design.Name}'s pilot {fault}");
    }

    /// <summary>Every id once, every name its own, and a body shared only by a land and a water version.</summary>
    [Fact]
    public void OnlyAnAirframeOnWheelsAndOnTheWaterShareABody()
    {
        IReadOnlyList<(Config.AircraftEnum Id, AirplaneDesign Design)> fleet = AirplaneCatalogue.Rows;
        Assert.Equal(Enum.GetValues<Config.AircraftEnum>().Order(), fleet.Select(static row => row.Id).Order());
        Assert.Equal(fleet.Count, fleet.Select(static row => row.Design.Name).Distinct().Count());
        foreach (IGrouping<Section[], AirplaneDesign> body in fleet.Select(static row => row.Design)
            .GroupBy(static design => design.Fuselage))
        {
            string names = string.Join(", ", body.Select(static design => design.Name));
            Assert.True(body.Count(static design => !design.IsSeaplane) <= 1, names);
            Assert.True(body.Count(static design => design.IsSeaplane) <= 1, names);
        }
    }
}
