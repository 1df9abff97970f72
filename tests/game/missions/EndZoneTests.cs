/*
 * Moves a body into and out of a trigger and compares the reports of EndMission, in order, with
 * the expected text.
 */
namespace Skyvantor.Tests;

/// <summary>The end zone's settling, with a kinematic body on a bare stage.</summary>
public sealed class EndZoneTests : EngineTest
{
    /// <summary>
    /// Well clear of the zone, which reaches only 10 units to each side of the origin.
    /// </summary>
    private static readonly Vector3 Away = Vector3.Right * 50f;

    [Theory]
    [InlineData(2f, Layers.Vehicle, "True,False")]
    [InlineData(0.5f, Layers.Vehicle, "False")]
    [InlineData(2f, Layers.Character, "True,False")]
    [InlineData(2f, Layers.Default, "")]
    public void ThePlayerIsReportedInsideASecondAfterEnteringAndOutsideAtOnceOnLeaving(
        float stay, int layer, string reports)
    {
        var reported = new List<bool>();
        SceneObject zone = Stage.Add(new SceneObject("End zone"));
        zone.Add(new BoxSolid { Size = new Vector3(20f, 8f, 20f), IsTrigger = true });
        zone.Add(new EndMission { SetEvent = reported.Add });
        SceneObject visitor = Stage.Add(new SceneObject("Visitor") { Layer = layer });
        visitor.Transform.Position = Away;
        visitor.Add(new BoxSolid { Size = new Vector3(2f, 1f, 4f) });
        Body body = visitor.Add(new Body { IsKinematic = true });
        RunFrames();

        body.Position = Vector3.Zero;
        // Half a second is too short for the entry to be reported, yet leaving still reports
        // False.
        RunSeconds(stay);
        body.Position = Away;
        // Waits longer than the settling second, so a late entry report would show up.
        RunSeconds(1.5f);
        Assert.Equal(reports, string.Join(',', reported));
    }
}
