namespace Skyvantor.Game.Vehicles;

// The steering and traction aids, and the behaviours that the shared tuning can give every car.
public sealed partial class KDV_CarController
{
    private const float SteerAidTurnRate = 20f;
    private const float SteerAidMostYaw = 45f;
    private const float SteerAidTorqueShare = 1f / 500f;
    private const float SteerAidLargestYawStep = 10f;

    /// <summary>Turns the car and its velocity toward where its front wheels point.</summary>
    public bool steeringHelper = true;

    /// <summary>Lets a front tyre slip sideways while the car yaws against its steering, so that it does not spin.</summary>
    public bool tractionHelper = true;

    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;

    /// <summary>Marks of the steering aid: where the front wheels point, and where the car is turning.</summary>
    public Transform? velocityDirection;

    public Transform? steeringDirection;

    /// <summary>Degrees a second of yaw, as the steering aid reads it.</summary>
    public float velocityAngle;

    /// <summary>Radians between the car's heading and its flat velocity, as the traction aid reads it.</summary>
    public float angle;

    public float angularVelo;

    /// <summary>The car's yaw in the previous step.</summary>
    public float oldRotation;

    /// <summary>Switches the aids and bounds the tuning as the shared behaviour asks; the custom behaviour leaves the car as it is made.</summary>
    private void ApplyBehaviour(KDV_Settings.BehaviorType behaviour)
    {
        switch (behaviour)
        {
            case KDV_Settings.BehaviorType.Simulator:
                AntiRollAtLeast(1000f);
                break;
            case KDV_Settings.BehaviorType.Racing:
                (steeringHelper, tractionHelper) = (true, true);
                steerHelperLinearVelStrength = Scalar.Clamp(steerHelperLinearVelStrength, 0.25f, 1f);
                steerHelperAngularVelStrength = Scalar.Clamp(steerHelperAngularVelStrength, 0.25f, 1f);
                tractionHelperStrength = Scalar.Clamp(tractionHelperStrength, 0.25f, 1f);
                AntiRollAtLeast(10000f);
                break;
            case KDV_Settings.BehaviorType.SemiArcade:
                ArcadeAids();
                tractionHelperStrength = Scalar.Clamp(tractionHelperStrength, 0.25f, 1f);
                AntiRollAtLeast(10000f);
                gearShiftingDelay = Scalar.Clamp(gearShiftingDelay, 0f, 0.1f);
                break;
            case KDV_Settings.BehaviorType.Drift:
                (steeringHelper, tractionHelper, ABS, TCS, ESP) = (false, true, false, false, false);
                highspeedsteerAngle = Scalar.Clamp(highspeedsteerAngle, 40f, 50f);
                highspeedsteerAngleAtspeed = Scalar.Clamp(highspeedsteerAngleAtspeed, 100f, maxspeed);
                tractionHelperStrength = Scalar.Clamp(tractionHelperStrength, 0.5f, 1f);
                engineTorque = MathF.Max(engineTorque, 2000f);
                AntiRollAtLeast(2500f);
                gearShiftingDelay = Scalar.Clamp(gearShiftingDelay, 0f, 0.15f);
                break;
            case KDV_Settings.BehaviorType.Fun:
                ArcadeAids();
                highspeedsteerAngle = Scalar.Clamp(highspeedsteerAngle, 30f, 50f);
                highspeedsteerAngleAtspeed = Scalar.Clamp(highspeedsteerAngleAtspeed, 100f, maxspeed);
                AntiRollAtLeast(20000f);
                gearShiftingDelay = Scalar.Clamp(gearShiftingDelay, 0f, 0.1f);
                break;
        }
    }

    /// <summary>The arcade behaviours steer and hold for the driver, and leave the brakes and the throttle alone.</summary>
    private void ArcadeAids()
    {
        (steeringHelper, tractionHelper, ABS, TCS, ESP) = (true, true, false, false, false);
        steerHelperLinearVelStrength = Scalar.Clamp(steerHelperLinearVelStrength, 0.5f, 1f);
        steerHelperAngularVelStrength = 1f;
    }

    private void AntiRollAtLeast(float least) =>
        (antiRollFrontHorizontal, antiRollRearHorizontal) =
            (MathF.Max(antiRollFrontHorizontal, least), MathF.Max(antiRollRearHorizontal, least));

    private bool Drifts => KDVSettings is { behaviorType: KDV_Settings.BehaviorType.Drift };

    /// <summary>
    /// With every tyre down, a turn about the car's up axis toward where the front wheels point, growing with the
    /// forward speed, and the velocity carried round with the car's yaw.
    /// </summary>
    private void SteerHelper()
    {
        if (steeringDirection is null || velocityDirection is null)
        {
            steeringDirection = Marker("Steering Direction", new Vector3(1f, 2f, 0f));
            velocityDirection = Marker("Velocity Direction", new Vector3(-1f, 2f, 0f));
            return;
        }

        if (!Array.TrueForAll(allWheelColliders, static wheel => wheel.wheelCollider.IsGrounded))
        {
            return;
        }

        float forward = ForwardSpeed;
        velocityAngle = rigid.AngularVelocity.Y * Scalar.Clamp(forward, -1f, 1f) * Scalar.RadiansToDegrees;
        Quaternion turning = Rotations.Yaw(Scalar.Clamp(velocityAngle / 3f, -SteerAidMostYaw, SteerAidMostYaw));
        velocityDirection.LocalRotation = Rotations.Slerp(velocityDirection.LocalRotation, turning, Clock.Step * SteerAidTurnRate);
        steeringDirection.LocalRotation = Rotations.Yaw(FrontLeftWheelCollider.wheelCollider.SteerAngle);
        float side = steeringDirection.LocalRotation.Y > velocityDirection.LocalRotation.Y ? 1f : -1f;
        float apart = Rotations.Angle(steeringDirection.LocalRotation, velocityDirection.LocalRotation) * side;
        rigid.AddTorque(
            Transform.Up * apart * Scalar.Clamp(forward, -10f, 10f) * SteerAidTorqueShare * steerHelperAngularVelStrength,
            Push.VelocityChange);

        float yaw = Transform.EulerAngles.Y;
        float yawStep = yaw - oldRotation;
        if (MathF.Abs(yawStep) < SteerAidLargestYawStep)
        {
            Quaternion carried = Rotations.About(Vector3.Up, yawStep * steerHelperLinearVelStrength * 0.5f);
            rigid.Velocity = carried * rigid.Velocity;
        }

        oldRotation = yaw;
    }

    private Transform Marker(string name, Vector3 at)
    {
        Transform marker = Owner.AddChild(name, at).Transform;
        marker.LocalScale = new Vector3(0.1f, 0.1f, 3f);
        return marker;
    }

    /// <summary>While the car yaws against where a front wheel steers, that tyre holds less sideways.</summary>
    private void TractionHelper()
    {
        Vector3 flat = Vectors.ProjectOnPlane(rigid.Velocity, Transform.Up).Normalized;
        angle = -MathF.Asin(Scalar.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, flat), Transform.Up), -1f, 1f));
        angularVelo = rigid.AngularVelocity.Y;
        foreach (KDV_WheelCollider wheel in (ReadOnlySpan<KDV_WheelCollider>)[FrontLeftWheelCollider, FrontRightWheelCollider])
        {
            bool against = angle * wheel.wheelCollider.SteerAngle < 0f;
            wheel.tractionHelpedSidewaysStiffness = against ? 1f - Scalar.Clamp01(tractionHelperStrength * MathF.Abs(angularVelo)) : 1f;
        }
    }

    /// <summary>A drifting car's throttle swings its tail the way it steers.</summary>
    private void DriftTorque()
    {
        if (Drifts && RearLeftWheelCollider.wheelCollider.IsGrounded)
        {
            rigid.AddTorque(Transform.Up * steerInput * _gasInput, Push.Acceleration);
        }
    }
}
