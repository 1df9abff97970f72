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

    /// <summary>
    /// The zone reaches a few metres above the runway, so an airplane may win before its wheels touch. The keys do
    /// nothing once the mission is won: a stick left pulled would carry the airplane up and away for good.
    /// </summary>
    [Fact]
    public void AnAirplaneThatWinsAboveTheRunwayHasItsStickCentredAndComesDown()
    {
        (TempestMain script, AircraftPhysics airplane) = AirplaneMissionStage.Launch<TempestMain>(Id);
        airplane.thisRigidbody.Position += Vector3.Up * 30f;
        airplane.thisRigidbody.Velocity = airplane.Transform.Forward * 25f;
        airplane.SwitchFly();
        Keyboard.Report(Key.Down, isDown: true);
        Keyboard.Report(Key.Right, isDown: true);
        RunSeconds(1f);
        Assert.True(airplane.Pitch < 0f && airplane.Roll > 0f, "the keys do not pull the stick back and over");

        script.EventEndMission(true);
        RunFrames(1);
        float wonAt = airplane.Transform.Position.Y;
        RunSeconds(5f);
        Keyboard.Report(Key.Down, isDown: false);
        Keyboard.Report(Key.Right, isDown: false);

        Assert.Equal(Config.stepWinMission, Config.Step);
        Assert.True(airplane.Transform.Position.Y < wonAt, $"climbed from {wonAt:0.0} m to {airplane.Transform.Position.Y:0.0} m");
        Assert.Equal((0f, 0f), (airplane.Pitch, airplane.Roll));
    }
}
