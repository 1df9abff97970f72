namespace Skyvantor.Engine.Physics;

// PENDING
/// <summary>Sits beside a Body and ties it, as the two stand when it is made, to ConnectedBody (null: the world).</summary>
public abstract class Joint : Component
{
    public Body? ConnectedBody { get; set; }
    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; init; }
    /// <summary>In the connected body's space; by default, where the anchor is when the joint is made.</summary>
    public Vector3? ConnectedAnchor { get; init; }
}

public sealed class Weld : Joint;

public sealed class BallJoint : Joint;

public sealed class Hinge : Joint
{
    public Vector3 Axis { get; init; } = Vector3.Right;
    public (float Min, float Max)? LimitDegrees { get; init; }
}

/// <summary>A ragdoll's joint.</summary>
public sealed class LimbJoint : Joint
{
    /// <summary>Along the limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;
    public float SwingDegrees { get; init; } = 45f;
    public float TwistDegrees { get; init; } = 20f;
}

/// <summary>Keeps the two anchors at most Length apart.</summary>
public sealed class Rope : Joint
{
    public required float Length { get; set; }
}
