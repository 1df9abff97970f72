using Jitter2.Dynamics.Constraints;

namespace Skyvantor.Engine.Physics;

/// <summary>Lets the body turn about one axis through the anchor.</summary>
public sealed class Hinge : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    /// <summary>How far this body may turn about the axis; null for no limit.</summary>
    public (float Min, float Max)? LimitDegrees { get; init; }

    private protected override void Constrain()
    {
        Pin();
        HingeAngle hinge = Add<HingeAngle>();
        AngularLimit limit = LimitDegrees is (float min, float max)
            ? AngularLimit.FromDegree(-max, -min)
            : AngularLimit.Full;
        hinge.Initialize(Transform.DirectionToWorld(Axis).Normalized, limit);
        (hinge.Softness, hinge.LimitSoftness) = (0f, 0f);
    }
}
