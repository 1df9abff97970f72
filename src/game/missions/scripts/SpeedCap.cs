namespace Skyvantor.Game.Missions;

/// <summary>Eases a vehicle's top speed toward a goal, so that a slow zone brakes it gently.</summary>
internal static class SpeedCap
{
    private const float RatePerSecond = 0.5f;
    private const float DeadBand = 0.1f;

    public static void Follow(VehiclePhysics vehicle, ref float current, float goal)
    {
        if (MathF.Abs(current - goal) > DeadBand)
        {
            current = Scalar.Lerp(current, goal, Clock.FrameTime * RatePerSecond);
            vehicle.SetMaxSpeed(current);
        }
    }
}
