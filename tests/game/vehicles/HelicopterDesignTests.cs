/*
 * Checks the fleet's table of designs as plain data, with no engine running: one test takes each
 * row by its id and fits the pilot into the cabin, the other compares the rows with each other and
 * with the enums they must cover.
 */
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
        // The result is null when the pilot fits, otherwise words that complete the failure
        // message.
        string? fault = SeatedPilot.ReachesOutOf(design.Cabin, design.Seat, Slack);
        Assert.True(fault is null, $"{design.Name}'s pilot {fault}");
    }

    [Fact]
    public void NoTwoModelsShareANameOrAnIdAndOnlyPoliceVariantsShareABody()
    {
        IReadOnlyList<HelicopterDesign> fleet = HelicopterDesign.All;
        Assert.Equal(Enum.GetValues<Config.HeliEnum>().Length, fleet.Count);
        Assert.Equal(fleet.Count, fleet.Select(static design => design.Id).Distinct().Count());
        Assert.Equal(fleet.Count, fleet.Select(static design => design.Name).Distinct().Count());
        // Arrays group by reference, so rows share a body only when they hold the same Section[]
        // instance. Each group needs exactly one row that isn't police: one civil and two police
        // pass, a police row alone fails.
        foreach (IGrouping<Section[], HelicopterDesign> body in fleet.GroupBy(static design => design.Cabin))
        {
            Assert.True(body.Count(static design => !design.IsPolice) == 1, string.Join(", ", body.Select(d => d.Name)));
        }

        Assert.Contains(fleet, static design => design.IsTiltRotor);
        Assert.All(Enum.GetValues<HelicopterKind>(), kind => Assert.Contains(fleet, design => design.Kind == kind));
    }
}
