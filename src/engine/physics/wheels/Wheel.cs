namespace Skyvantor.Engine.Physics;

// PENDING
/// <summary>A sprung ray under a Body. Its centre hangs between 0 and SuspensionDistance below Centre.</summary>
public sealed class Wheel : Component
{
    public float Radius { get; set; } = 0.5f;
    public float Mass { get; set; } = 20f;
    public Vector3 Centre { get; set; }
    public float SuspensionDistance { get; set; } = 0.3f;
    public Suspension Suspension { get; set; } = new(35000f, 4500f);
    /// <summary>How far above the ground the tyre's forces act.</summary>
    public float ForceHeight { get; set; }
    public float DampingRate { get; set; } = 0.25f;
    public Grip ForwardGrip { get; set; } = Grip.UsualForward;
    public Grip SidewaysGrip { get; set; } = Grip.UsualSideways;
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public float SteerAngle { get; set; }
    public float Rpm => 0f;
    public bool IsGrounded => false;
    public Body? Body => null;
    public (Vector3 Position, Quaternion Rotation) WorldPose => default;
    public bool TryGetGround(out WheelHit hit) { hit = default; return false; }
}
