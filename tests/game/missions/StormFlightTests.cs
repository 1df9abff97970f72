namespace Skyvantor.Tests;

/// <summary>The storm flight, launched from its airplane at the mountain strip in the real world scene.</summary>
public sealed class StormFlightTests : EngineTest
{
    private const int Id = 19;

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void OnlyAWholeAirplaneWithItsPilotAboardWinsByComingIntoTheEndZone(bool bailsOut, bool crashes, bool wins)
    {
        WorldScene.Launch(static () => UIActive.LastPosition = SpawnPlaces.Missions[Id - 1].Character.Position);
        MissionOne storm = Config.MyKestrune.AllMissions.Single(static mission => mission.Id == Id);
        AircraftPhysics airplane = VehiclePhysics.Of(storm.mySpawn.CurrentVehicle!).Owner.Get<AircraftPhysics>();
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Airplane, init: false, airplane);
        Config.MyKestrune.isChooseMission = true;
        Config.MyKestrune.GetInVehicle(storm);
        RunSeconds(1f);
        Config.MyManageDialog.myLoadingGui.onClickLaunchMission();
        RunFrames(4);
        Config.Step = Config.stepInGame;
        TempestMain script = Stage.Find<TempestMain>()!;
        script.EventGetStar();
        script.EventGetStar2();
        int coins = Config.COINS;

        if (bailsOut)
        {
            Config.MyManageDialog.OnCLickJumpOutCar();
        }

        if (crashes)
        {
            airplane.FailedCrash(1f);
        }

        script.EventEndMission(true);
        RunSeconds(5f);

        Assert.Equal(wins, script.isFinnished && Config.MyKestrune.winFinalStar == 3);
        Assert.Equal(wins, Config.COINS > coins);
        Assert.Equal(wins, MissionOne.BestStars(Id) == 3);
    }
}
