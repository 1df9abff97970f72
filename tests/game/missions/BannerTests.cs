namespace Skyvantor.Tests;

/// <summary>The banner's clock, staged on its seaplane held still above the bay.</summary>
public sealed class BannerTests : EngineTest
{
    private const int Id = 14;
    private const float Whole = 55f;

    [Fact]
    public void TheClockRunsOnlyWhileFlyingInTheTouristsSkyAndItsZoneIsDeafOnceItHasRunOut()
    {
        (PubMain script, AircraftPhysics airplane) = AirplaneMissionStage.Launch<PubMain>(Id);
        RunSeconds(2f);
        Assert.Equal(Whole, script.TimeLeft);

        airplane.thisRigidbody.IsKinematic = true;
        airplane.thisRigidbody.Position += Vector3.Up * 60f;
        Fly(airplane, 2f);
        Assert.Equal(Whole - 2f, script.TimeLeft, 0.1f);

        script.EventFlyingZone(false);
        Fly(airplane, 2f);
        Assert.Equal(Whole - 2f, script.TimeLeft, 0.1f);

        script.EventFlyingZone(true);
        Fly(airplane, Whole);
        Assert.Equal(0f, script.TimeLeft);
        script.EventFlyingZone(false);
        Assert.True(script.IsFlyingZone);
        Assert.Equal(Config.stepInGame, Config.Step);
    }

    /// <summary>Holds the airplane in flight: each frame starts its wait before it looks for a touchdown again.</summary>
    private static void Fly(AircraftPhysics airplane, float seconds)
    {
        for (int frame = 0; frame < Scalar.RoundToInt(seconds / Clock.Step); frame++)
        {
            airplane.SwitchFly();
            RunFrames();
        }
    }
}
