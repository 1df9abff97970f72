namespace Skyvantor.Engine.Physics;

// PENDING
public sealed class Body : Component
{
    public float Mass { get; set; } = 1f;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float MaxAngularSpeed { get; set; } = 7f;
    public bool UsesGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    /// <summary>Whether it is swept so as not to pass through thin things. On by default.</summary>
    public bool IsSwept { get; set; } = true;
    /// <summary>Off takes all its colliders out of contacts, triggers and casts.</summary>
    public bool Collides { get; set; } = true;
    public Freeze Frozen { get; set; }
    public Vector3 Velocity { get; set; }
    /// <summary>Radians a second, in the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }
    /// <summary>In the object's own axes; until set, the middle of its colliders.</summary>
    public Vector3 CentreOfMass { get; set; }
    public Vector3 WorldCentreOfMass => default;
    /// <summary>kg m² about its own axes; until set, from its colliders and mass.</summary>
    public Vector3 Inertia { get; set; }
    /// <summary>Writing this, or the transform, teleports and keeps both velocities.</summary>
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; }
    public bool IsAsleep => false;
    public void WakeUp() { }
    public Vector3 VelocityAt(Vector3 point) => default;
    public void AddForce(Vector3 force, Push push = Push.Force) { }
    public void AddLocalForce(Vector3 force, Push push = Push.Force) { }
    public void AddForceAt(Vector3 force, Vector3 point, Push push = Push.Force) { }
    public void AddTorque(Vector3 torque, Push push = Push.Force) { }
    public void AddLocalTorque(Vector3 torque, Push push = Push.Force) { }
    public void AddExplosion(float force, Vector3 centre, float radius, float lift = 0f, Push push = Push.Force) { }
}
