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
        (TempestMain script, AircraftPhysics airplane) = AirplaneMissionStage.Launch<TempestMain>(Id);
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
