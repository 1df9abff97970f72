using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

/// <summary>One direction at one point of a body, and the impulse given along it so far in a sub-step.</summary>
internal struct Lever
{
    /// <summary>Keeps a division sound when the body is frozen along the lever.</summary>
    private const float LeastYield = 1e-9f;

    private readonly Vector3 moment;
    private readonly Vector3 move;
    private readonly Vector3 turn;
    private readonly float groundSpeed;

    /// <param name="arm">From the centre of mass to the point, in the world's axes.</param>
    public Lever(in RigidBodyData state, Vector3 arm, Vector3 direction, Vector3 groundVelocity)
    {
        Direction = direction;
        moment = Vector3.Cross(arm, direction);
        move = direction * (Vector3)state.InverseMassVector;
        turn = JVector.Transform(moment, state.InverseInertiaWorld);
        groundSpeed = Vector3.Dot(groundVelocity, direction);
        Yield = MathF.Max(Vector3.Dot(move, direction) + Vector3.Dot(turn, moment), LeastYield);
    }

    public Vector3 Direction { get; }

    /// <summary>The speed that one unit of impulse gives the point.</summary>
    public float Yield { get; }

    public float Impulse { get; private set; }

    /// <summary>Over the ground.</summary>
    public readonly float Speed(in RigidBodyData state) =>
        Vector3.Dot(state.Velocity, Direction) + Vector3.Dot(state.AngularVelocity, moment) - groundSpeed;

    /// <summary>What the speed would be without this lever's own impulse.</summary>
    public readonly float SpeedWithout(in RigidBodyData state) => Speed(state) - Impulse * Yield;

    /// <summary>Replaces the impulse given so far.</summary>
    public void Apply(ref RigidBodyData state, float impulse)
    {
        state.Velocity = (Vector3)state.Velocity + move * (impulse - Impulse);
        state.AngularVelocity = (Vector3)state.AngularVelocity + turn * (impulse - Impulse);
        Impulse = impulse;
    }
}
