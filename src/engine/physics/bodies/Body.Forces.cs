namespace Skyvantor.Engine.Physics;

// Pushes are gathered until the next step, so that they survive a later write of the velocity.
public sealed partial class Body
{
    private Vector3 acceleration;
    private Vector3 angularAcceleration;
    private Vector3 velocityChange;
    private Vector3 angularVelocityChange;

    public void AddForce(Vector3 force, Push push = Push.Force) =>
        Gather(ref acceleration, ref velocityChange, DependsOnMass(push) ? force / Mass : force, push);

    /// <summary>A force along the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, Push push = Push.Force) => AddForce(Rotation * force, push);

    /// <summary>A force at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force)
    {
        AddForce(force, push);
        Vector3 torque = Vector3.Cross(point - WorldCentreOfMass, DependsOnMass(push) ? force : force * Mass);
        AddTorque(torque, Lasts(push) ? Push.Force : Push.Impulse);
    }

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        Vector3 turn = DependsOnMass(push) ? Rotation * (Rotation.Inverted * torque / Inertia) : torque;
        Gather(ref angularAcceleration, ref angularVelocityChange, turn, push);
    }

    /// <summary>A torque about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, Push push = Push.Force) => AddTorque(Rotation * torque, push);

    /// <summary>Pushes away from a centre, fading to nothing at the radius; a radius of 0 never fades.</summary>
    /// <param name="lift">Metres by which the push seems to come from below the centre.</param>
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0f, Push push = Push.Force)
    {
        Vector3 nearest = NearestPointTo(centre);
        float share = radius > 0f ? Scalar.Clamp01(1f - Vector3.Distance(nearest, centre) / radius) : 1f;
        Vector3 away = (WorldCentreOfMass - centre + Vector3.Up * lift).Normalized;
        AddForceAt((away == Vector3.Zero ? Vector3.Up : away) * (force * share), nearest, push);
    }

    private static bool DependsOnMass(Push push) => push is Push.Force or Push.Impulse;

    private static bool Lasts(Push push) => push is Push.Force or Push.Acceleration;

    private void Gather(ref Vector3 lasting, ref Vector3 instant, Vector3 amount, Push push)
    {
        if (Accepts(amount) && IsLive && amount != Vector3.Zero)
        {
            (Lasts(push) ? ref lasting : ref instant) += amount;
            WakeUp();
        }
    }

    private void ForgetPushes() =>
        acceleration = angularAcceleration = velocityChange = angularVelocityChange = default;

    private Vector3 NearestPointTo(Vector3 point)
    {
        Vector3 nearest = WorldCentreOfMass;
        Simulation.Space.Refresh();
        foreach (Collider collider in Colliders.ToArray())
        {
            Vector3 candidate = collider.Bounds.ClosestPoint(point);
            bool isNearer = Vector3.Distance(candidate, point) < Vector3.Distance(nearest, point);
            nearest = isNearer && !collider.IsTrigger ? candidate : nearest;
        }

        return nearest;
    }
}
