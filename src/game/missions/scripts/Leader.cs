namespace Skyvantor.Game.Missions;

/// <summary>A computer-flown aircraft that the player chases: it waits for a slow start and for a straggler.</summary>
internal static class Leader
{
    private const float StartSpeed01 = 0.04f;
    private const float WaitingSpeedRatio = 0.8f;
    private const float RatePerSecond = 0.4f;

    public static bool HasSetOff(VehiclePhysics chaser) => chaser.Speed01 > StartSpeed01;

    public static void Pace(AircraftAI leader, ref float speedRatio, bool isChaserBehind)
    {
        speedRatio = Scalar.Lerp(speedRatio, isChaserBehind ? WaitingSpeedRatio : 1f, Clock.FrameTime * RatePerSecond);
        leader.CURRENTMAXSPEED = leader.MAXSPEED * speedRatio;
    }
}
