/*
 * Flies the radar run's airplane at a set height for eight seconds, then low for another eight,
 * and reads the bonus and the mission step.
 */
namespace Skyvantor.Tests;

/// <summary>The radar's watch, staged on the radar run's airplane held still above the desert strip.</summary>
public sealed class RadarRunTests : EngineTest
{
    private const int Id = 17;

    [Theory]
    [InlineData(8f, true, Config.stepInGame)]
    [InlineData(22f, false, Config.stepInGame)]
    [InlineData(34f, false, Config.stepFinFailed)]
    public void AboveItsOwnHeightTheBonusIsLostForGoodAndAboveThirtyMetresTheRadarSeesTheAirplane(
        float metres, bool bonus, int step)
    {
        (Razmotte script, AircraftPhysics airplane) = AirplaneMissionStage.Launch<Razmotte>(Id);
        AirplaneMissionStage.HoldAloft(airplane, metres, seconds: 8f);
        // Brings every row down to about 2 m, from 22 m by dropping 20. Flying low afterwards must
        // not win back a bonus already lost.
        airplane.thisRigidbody.Position += Vector3.Down * (metres - 2f);
        AirplaneMissionStage.KeepFlying(airplane, seconds: 8f);

        Assert.Equal(bonus, script.NearGround);
        Assert.Equal(step, Config.Step);
        // Compares two truths, so the radar's message must be there on a loss and absent
        // otherwise.
        Assert.Equal(step == Config.stepFinFailed, Config.MyKestrune.LostExplication == "You have been detected by the Radar...");
    }
}
