/*
 * Launches the second mission from its own airplane, reports a stop in the end zone and checks the
 * win and its stars.
 */
namespace Skyvantor.Tests;

/// <summary>The first airplane flight, launched from its airplane in the real world scene.</summary>
public sealed class FirstFlightTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 3)]
    public void StoppingInTheEndZoneWinsAtAnyStageWithAStarForTheStarAndOneForTheChecklist(
        bool star, bool checklist, int stars)
    {
        WorldScene.Launch();
        MissionOne second = Config.MyKestrune.AllMissions[1];
        AircraftPhysics airplane = VehiclePhysics.Of(second.mySpawn.CurrentVehicle!).Owner.Get<AircraftPhysics>();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Airplane, init: false, airplane);
        Config.MyKestrune.isChooseMission = true;
        Config.MyKestrune.GetInVehicle(second);
        RunSeconds(1f);
        Config.MyManageDialog.myLoadingGui.onClickLaunchMission();
        RunFrames(4);
        Config.Step = Config.stepInGame;
        Tutorial script = Stage.Find<Tutorial>()!;
        if (star)
        {
            script.EventGetStar();
        }

        // Sets the checklist result directly; with the star collected and this true, the total is
        // 1 + 1 + 1 = 3, and the win alone gives 1.
        script.myCheckList!.ChecklistOK = checklist;
        script.EventEndMission(true);
        RunFrames(2);

        // Shows that the win came from the end zone while the tutorial was still short of step 8.
        Assert.True(script.Step < 8);
        Assert.Equal(Config.stepWinMission, Config.Step);
        Assert.Equal(stars, Config.MyKestrune.winFinalStar);
    }
}
