/*
 * Reports a stop to the engine failure script and checks whether the mission goes on, is lost or
 * is won.
 */
namespace Skyvantor.Tests;

/// <summary>The engine failure's own ending, staged on its airplane standing still at the City.</summary>
public sealed class DeadEngineTests : EngineTest
{
    private const int Id = 18;

    [Theory]
    [InlineData(EmergencyFlight.NotFlown, false, Config.stepInGame)]
    [InlineData(EmergencyFlight.NotFlown, true, Config.stepInGame)]
    [InlineData(EmergencyFlight.Failed, false, Config.stepFinFailed)]
    [InlineData(EmergencyFlight.Failed, true, Config.stepWinMission)]
    public void AStopAfterTheFailureWinsOnlyInTheEndZoneAndBeforeItDoesNothing(int failure, bool inZone, int step)
    {
        (EmergencyEngine script, AircraftPhysics airplane) = AirplaneMissionStage.Launch<EmergencyEngine>(Id);
        // Sets the stage of the emergency directly, so no flight is needed and the airplane stays
        // on the ground.
        script.stepWarning = failure;
        script.EventEndMission(inZone);
        RunFrames(3);

        Assert.Equal(AircraftPhysics.StatusEnum.Ground, airplane.Status);
        Assert.Equal(step, Config.Step);
        // Compares both ways: the explanation must appear on the loss and must be absent in the
        // other cases.
        Assert.Equal(step == Config.stepFinFailed, Config.MyKestrune.LostExplication == "你不能在这里降落......");
    }
}
