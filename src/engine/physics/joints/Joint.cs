using Jitter2.Dynamics.Constraints;

namespace Skyvantor.Engine.Physics;

/// <summary>
/// Sits beside a <see cref="Body"/> and ties it to another, or to the world. The two no longer collide. Angles
/// count from how the bodies stand when the joint first has to hold them.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private Vector3 otherAnchor;
    private (Body? Own, Body? Other, int OwnRevision, int OtherRevision) tied;

    private protected Joint() { }

    public override int Order => RunOrder.Engine;

    /// <summary>Null ties the body to the world. While the connected body is off or gone, nothing holds.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            field = value;
            if (IsLive)
            {
                FixOtherAnchor();
            }
        }
    }

    /// <summary>In the object's own space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the connected body's space; by default, where the anchor is when the two are connected.</summary>
    public Vector3? ConnectedAnchor { get; init; }

    private protected Vector3 OwnPoint => Transform.PointToWorld(Anchor);

    private protected Vector3 OtherPoint => ConnectedBody?.Transform.PointToWorld(otherAnchor) ?? otherAnchor;

    internal void FollowBodies()
    {
        Body? own = tied.Own is { IsLive: true } ? tied.Own : Owner.Find<Body>();
        Body? other = ConnectedBody;
        var wanted = (own, other, own?.Revision ?? 0, other?.Revision ?? 0);
        if (wanted == tied)
        {
            return;
        }

        Untie();
        if (own is { IsLive: true } && other is null or { IsLive: true } && own != other)
        {
            tied = wanted;
            Tie(own, other);
        }
    }

    protected override void OnEnabled()
    {
        FixOtherAnchor();
        Simulation.Space.Joints.Add(this);
    }

    protected override void OnDisabled()
    {
        Simulation.Space.Joints.Remove(this);
        Untie();
    }

    private protected abstract void Constrain();

    private protected T Add<T>()
        where T : Constraint, new()
    {
        Jitter2.World solver = Simulation.Space.Solver;
        T constraint = solver.CreateConstraint<T>(tied.Own!.Rigid!, tied.Other?.Rigid ?? solver.NullBody);
        constraints.Add(constraint);
        return constraint;
    }

    /// <summary>Holds the two anchors together.</summary>
    private protected void Pin()
    {
        BallSocket socket = Add<BallSocket>();
        socket.Initialize(OwnPoint);
        socket.Anchor2 = OtherPoint;
        socket.Softness = 0f;
    }

    private protected void Untie()
    {
        foreach (Constraint constraint in constraints)
        {
            if (constraint.IsValid)
            {
                Simulation.Space.Solver.Remove(constraint);
            }
        }

        if (tied is ({ } own, { } other, _, _))
        {
            own.Joined.Remove(other);
            other.Joined.Remove(own);
        }

        tied.Own?.WakeUp();
        tied.Other?.WakeUp();
        constraints.Clear();
        tied = default;
    }

    private void Tie(Body own, Body? other)
    {
        if (other is not null)
        {
            own.Joined.Add(other);
            other.Joined.Add(own);
        }

        if (!own.IsKinematic || other is { IsKinematic: false })
        {
            Constrain();
        }
    }

    private void FixOtherAnchor() =>
        otherAnchor = ConnectedAnchor ?? ConnectedBody?.Transform.PointToLocal(OwnPoint) ?? OwnPoint;
}
