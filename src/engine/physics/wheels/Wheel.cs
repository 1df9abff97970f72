namespace Skyvantor.Engine.Physics;

/// <summary>
/// A sprung ray under a <see cref="Physics.Body"/>, with a tyre that spins. Its hub hangs between 0 and
/// <see cref="SuspensionDistance"/> below <see cref="Centre"/>. It raises no contacts and ignores triggers.
/// </summary>
public sealed partial class Wheel : Component
{
    private const float RpmForEachRadianASecond = 60f / MathF.Tau;

    /// <summary>Radians a second, positive when rolling forward.</summary>
    private float spin;
    private float rollDegrees;
    private float? drop;

    public override int Order => RunOrder.Engine;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Kilograms; it only resists spin.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The top of the hub's travel, in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    public float SuspensionDistance { get; set; } = 0.3f;

    public Suspension Suspension { get; set; } = new(Spring: 35000f, Damper: 4500f);

    /// <summary>How far above the ground the tyre's forces act. Higher rolls the body less.</summary>
    public float ForceHeight { get; set; }

    /// <summary>Newton metres against each radian a second of spin.</summary>
    public float DampingRate { get; set; } = 0.25f;

    public Grip ForwardGrip { get; set; } = Grip.UsualForward;

    public Grip SidewaysGrip { get; set; } = Grip.UsualSideways;

    /// <summary>Newton metres, until it is written again.</summary>
    public float MotorTorque
    {
        get;
        set
        {
            field = float.IsFinite(value) ? value : 0f;
            if (MathF.Abs(field) > BrakeTorque)
            {
                Body?.WakeUp();
            }
        }
    }

    /// <summary>Newton metres, until it is written again.</summary>
    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field)
            {
                Body?.WakeUp();
            }

            field = value > 0f ? value : 0f;
        }
    }

    /// <summary>Degrees; positive is to the right.</summary>
    public float SteerAngle { get; set => field = float.IsFinite(value) ? value : 0f; }

    public float Rpm => Body is { IsMoving: true } ? spin * RpmForEachRadianASecond : 0f;

    public bool IsGrounded { get; private set; }

    public Body? Body { get; private set; }

    /// <summary>Where to draw the wheel: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Hub, Transform.Rotation * Rotations.Euler(rollDegrees, SteerAngle, 0f));

    private Vector3 Top => Transform.PointToWorld(Centre);

    private Vector3 Hub => Top - Transform.Up * (drop ?? RestDrop);

    private float RestDrop => SuspensionDistance * (1f - Suspension.RestShare);

    /// <summary>In the air it gives false, and a hit that is all zeros.</summary>
    public bool TryGetGround(out WheelHit hit)
    {
        hit = default;
        if (IsGrounded)
        {
            hit = new WheelHit(
                ground.Collider,
                Hub - Transform.Up * Radius,
                ground.Normal,
                forward.Direction,
                sideways.Direction,
                load,
                Reported(forwardSlip),
                Reported(sidewaysSlip));
        }

        return IsGrounded;
    }

    protected override void OnEnabled() => JoinBody();

    /// <summary>The body may have been added after the wheel.</summary>
    protected override void OnStart() => JoinBody();

    protected override void OnDisabled()
    {
        Body?.Axles.Remove(this);
        (Body, IsGrounded, spin) = (null, false, 0f);
    }

    private void JoinBody()
    {
        if (Body is null)
        {
            Body = Physics.Body.Carrying(Owner);
            Body?.Axles.Add(this);
        }
    }
}
