/*
 * Follows the banner mission's countdown from the ground, through flight inside and outside the
 * zone, to zero.
 */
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
        // Two seconds on the ground must cost nothing.
        RunSeconds(2f);
        Assert.Equal(Whole, script.TimeLeft);

        AirplaneMissionStage.HoldAloft(airplane, 60f, 2f);
        Assert.Equal(Whole - 2f, script.TimeLeft, 0.1f);

        script.EventFlyingZone(false);
        AirplaneMissionStage.KeepFlying(airplane, 2f);
        Assert.Equal(Whole - 2f, script.TimeLeft, 0.1f);

        script.EventFlyingZone(true);
        // About 53 seconds are left, so flying the whole 55 surely runs the clock out.
        AirplaneMissionStage.KeepFlying(airplane, Whole);
        Assert.Equal(0f, script.TimeLeft);
        script.EventFlyingZone(false);
        // The leaving report came after zero, so the flag keeps its earlier value.
        Assert.True(script.IsFlyingZone);
        Assert.Equal(Config.stepInGame, Config.Step);
    }
}
