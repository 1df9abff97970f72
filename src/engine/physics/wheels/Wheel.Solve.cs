using Jitter2.Dynamics;

namespace Skyvantor.Engine.Physics;

// Spring and tyre are solved as impulses against the velocity that they will leave, which keeps them steady
// at any stiffness, mass and torque.
public sealed partial class Wheel
{
    /// <summary>Metres a second under which a tyre grips fully, so that a parked vehicle does not creep.</summary>
    private const float StickingSpeed = 1f;

    /// <summary>Slip is measured against at least this speed.</summary>
    private const float SlipReferenceSpeed = 3f;

    private const float LeastSlip = 1e-3f;
    private const float LeastUprightness = 0.2f;

    /// <summary>The share of an overshoot of the travel that is undone in a second, and the fastest that is.</summary>
    private const float BumpStopRate = 20f;

    private const float FastestBumpStopSpeed = 1.5f;

    private Hit ground;
    private Vector3 groundVelocity;
    private Vector3 mountOffset;
    private Quaternion mountRotation;
    private Lever spring;
    private Lever bumpStop;
    private Lever forward;
    private Lever sideways;
    private float springForce;
    private float bumpStopSpeed;
    private float freeSpin;
    private float load;
    private float forwardSlip;
    private float sidewaysSlip;
    private float slipScale;
    private bool isSticking;

    /// <summary>From the body's centre of mass, along the body's axes.</summary>
    internal Vector3 MountOffset => mountOffset;

    /// <summary>Newtons that the spring bears at its rest position.</summary>
    internal float RestLoad { get; set; }

    private float SpinInertia => MathF.Max(Mass * Radius * Radius / 2f, LeastSlip);

    /// <summary>Once a step. The ray reaches as far as the wheel can come down before the next.</summary>
    internal void FeelForGround(Body body)
    {
        Vector3 up = Transform.Up;
        Quaternion toBody = body.Rotation.Inverted;
        mountOffset = toBody * (Top - body.WorldCentreOfMass);
        mountRotation = toBody * Transform.Rotation * Rotations.Yaw(SteerAngle);
        float reach = 2f * Radius + SuspensionDistance + MathF.Abs(Vector3.Dot(body.Velocity, up)) * Clock.Step;
        var sieve = new Sieve(Simulation.LayersMetBy(Owner.Layer), Triggers: false, Except: body);
        Cast.First(Convex.Sphere(Top + up * Radius, 0f), -up, reach + Rays.Tolerance, sieve, out ground);
        groundVelocity = ground.Collider?.AttachedBody?.VelocityAt(ground.Point) ?? Vector3.Zero;
    }

    internal void Prepare(in RigidBodyData state, float seconds)
    {
        freeSpin = (spin + MotorTorque * seconds / SpinInertia) / (1f + DampingRate * seconds / SpinInertia);
        Quaternion rotation = (Quaternion)state.Orientation * mountRotation;
        Vector3 up = rotation * Vector3.Up;
        Vector3 top = (Quaternion)state.Orientation * mountOffset;
        float uprightness = Vector3.Dot(up, ground.Normal);
        float room = Vector3.Dot((Vector3)state.Position - ground.Point + top, ground.Normal) / uprightness - Radius;
        IsGrounded = uprightness > LeastUprightness && room <= SuspensionDistance;
        drop = IsGrounded ? MathF.Max(room, 0f) : SuspensionDistance;
        if (!IsGrounded)
        {
            spin = Scalar.StepToward(freeSpin, 0f, BrakeTorque * seconds / SpinInertia);
            return;
        }

        Vector3 patch = top - up * (room + Radius);
        Vector3 ahead = Vector3.Cross(rotation * Vector3.Right, ground.Normal).Normalized;
        spring = bumpStop = new Lever(state, patch, ground.Normal, groundVelocity);
        forward = new Lever(state, patch + up * ForceHeight, ahead, groundVelocity);
        sideways = new Lever(state, patch + up * ForceHeight, Vector3.Cross(ground.Normal, ahead), groundVelocity);
        springForce = RestLoad + Suspension.Spring * (RestDrop - drop.Value);
        bumpStopSpeed = room > 0f ? -room / seconds : MathF.Min(-room * BumpStopRate, FastestBumpStopSpeed);
        MeasureSlip(state);
    }

    internal void Iterate(ref RigidBodyData state, float seconds)
    {
        if (IsGrounded)
        {
            SolveSpring(ref state, seconds);
            SolveRolling(ref state, seconds);
            (float give, float most) = Hold(SidewaysGrip, sidewaysSlip, seconds);
            float impulse = -sideways.SpeedWithout(state) / (sideways.Yield + give);
            sideways.Apply(ref state, Scalar.Clamp(impulse, -most, most));
        }
    }

    internal void Finish(in RigidBodyData state, float seconds)
    {
        rollDegrees = Scalar.Wrap(rollDegrees + spin * seconds * Scalar.RadiansToDegrees, 360f);
        if (IsGrounded)
        {
            MeasureSlip(state);
        }
    }

    private static float Reported(float slip) => MathF.Abs(slip) < LeastSlip ? 0f : Scalar.Clamp(slip, -1f, 1f);

    private void MeasureSlip(in RigidBodyData state)
    {
        float ahead = forward.Speed(state);
        float aside = sideways.Speed(state);
        float speed = MathF.Sqrt(ahead * ahead + aside * aside);
        float fastest = MathF.Max(speed, MathF.Abs(spin * Radius));
        isSticking = fastest < StickingSpeed;
        slipScale = MathF.Max(fastest, SlipReferenceSpeed);
        forwardSlip = (spin * Radius - ahead) / slipScale;
        sidewaysSlip = aside / slipScale;
    }

    private void SolveSpring(ref RigidBodyData state, float seconds)
    {
        float damping = (Suspension.Damper + Suspension.Spring * seconds) * seconds;
        float push = (springForce * seconds - damping * spring.SpeedWithout(state)) / (1f + damping * spring.Yield);
        spring.Apply(ref state, MathF.Max(push, 0f));
        float stop = (bumpStopSpeed - bumpStop.SpeedWithout(state)) / bumpStop.Yield;
        bumpStop.Apply(ref state, MathF.Max(stop, 0f));
        load = (spring.Impulse + bumpStop.Impulse) / seconds;
    }

    /// <summary>Tries the wheel as locked; a brake too weak for that gives all it has, and it turns.</summary>
    private void SolveRolling(ref RigidBodyData state, float seconds)
    {
        (float give, float most) = Hold(ForwardGrip, forwardSlip, seconds);
        float speed = forward.SpeedWithout(state);
        float impulse = Scalar.Clamp(-speed / (forward.Yield + give), -most, most);
        float toLock = freeSpin * SpinInertia - impulse * Radius;
        spin = 0f;
        if (MathF.Abs(toLock) > BrakeTorque * seconds)
        {
            float braked = freeSpin - MathF.CopySign(BrakeTorque * seconds, toLock) / SpinInertia;
            impulse = (braked * Radius - speed) / (forward.Yield + give + Radius * Radius / SpinInertia);
            impulse = Scalar.Clamp(impulse, -most, most);
            spin = braked - impulse * Radius / SpinInertia;
        }

        forward.Apply(ref state, impulse);
    }

    /// <summary>The sliding speed that the tyre allows for each unit of impulse, and the most impulse it has.</summary>
    private (float Give, float Most) Hold(Grip grip, float slip, float seconds)
    {
        slip = MathF.Max(MathF.Abs(slip), LeastSlip);
        float most = load * seconds * grip.At(MathF.Max(slip, grip.ExtremumSlip));
        float present = load * seconds * grip.At(slip);
        return (isSticking || present <= 0f ? 0f : slip * slipScale / present, MathF.Max(most, 0f));
    }
}
