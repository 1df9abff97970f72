using Jitter2.Dynamics.Constraints;

namespace Skyvantor.Engine.Physics;

/// <summary>A ragdoll's joint: the limb swings within a cone and twists a little.</summary>
public sealed class LimbJoint : Joint
{
    /// <summary>Along the limb, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    public float SwingDegrees { get; init; } = 45f;

    public float TwistDegrees { get; init; } = 20f;

    private protected override void Constrain()
    {
        Pin();
        Vector3 axis = Transform.DirectionToWorld(Axis).Normalized;
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0f, SwingDegrees));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistDegrees, TwistDegrees));
    }
}
