namespace Skyvantor.Game.Vehicles;

/// <summary>
/// Turns a tilt-rotor's nacelles with its speed: straight up on the ground and in a hover, forward in cruise, and
/// back up as it slows to land.
/// </summary>
public sealed class RotorTilt : Component
{
    /// <summary>From straight up, about x.</summary>
    public const float CruiseDegrees = 88f;

    // Metres a second ahead: below the first the rotors lift, beyond the second they pull.
    private const float HoverBelowSpeed = 12f;
    private const float CruiseAboveSpeed = 45f;

    private const float DegreesPerSecond = 22f;

    public required HelicopterPhysics Helicopter;
    public required Transform[] Nacelles;

    public float Degrees { get; private set; }

    protected override void OnFrame()
    {
        float share = Scalar.Clamp01(Scalar.InverseLerp(HoverBelowSpeed, CruiseAboveSpeed, Helicopter.SpeedForward));
        float goal = Helicopter.IsOnGround || Helicopter.IsCrashed ? 0f : CruiseDegrees * share;
        Degrees = Scalar.StepToward(Degrees, goal, DegreesPerSecond * Clock.FrameTime);
        foreach (Transform nacelle in Nacelles)
        {
            nacelle.LocalRotation = Rotations.Euler(Degrees, 0f, 0f);
        }
    }
}
