using Jitter2.Dynamics;

namespace Skyvantor.Engine.Physics;

// The body's life in the solver, whose bodies have their origin at the centre of mass.
public sealed partial class Body
{
    /// <summary>Metres and radians a second; low enough for a slow drift to go on.</summary>
    private const float RestingSpeed = 0.04f;

    /// <summary>A longer move in one step is a jump to another place.</summary>
    private const float LongestTowMetres = 4f;

    private bool mustWake;
    private bool isDisplaced;
    private Vector3 startOfStep;
    private Vector3 stepAcceleration;
    private Vector3 stepAngularAcceleration;
    private Axles? axles;

    internal RigidBody? Rigid { get; private set; }

    /// <summary>Changes whenever joints must be tied to the solver's body anew.</summary>
    internal int Revision { get; private set; }

    /// <summary>Whether forces move it in the present step.</summary>
    internal bool IsMoving { get; private set; }

    /// <summary>How far its last step took it; for a kinematic body, its last move from outside.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>How many bodies are above it in the scene.</summary>
    internal int Depth { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Once for each joint between the two.</summary>
    internal List<Body> Joined { get; } = [];

    internal Axles Axles => axles ??= new Axles(this);

    /// <summary>The live body on an object or nearest above it.</summary>
    internal static Body? Carrying(SceneObject? node) => node is null
        ? null
        : node.Find<Body>() is { IsLive: true } body ? body : Carrying(node.Parent);

    internal bool IsJoinedTo(Body? other) => other is not null && Joined.Contains(other);

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        isSpreadStale |= !collider.IsTrigger;
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        isSpreadStale |= !collider.IsTrigger;
    }

    /// <summary>Hands the solver all that the rules have changed. Returns whether the body is to move.</summary>
    internal bool BeginStep()
    {
        SendMass();
        SendPose();
        IsMoving = !IsKinematic && !IsAsleep;
        if (IsMoving)
        {
            SendMotion(Rigid!);
            startOfStep = Rigid!.Position;
            axles?.FeelForGround();
        }

        mustWake = false;
        return IsMoving;
    }

    /// <summary>The solver's own forces act a step late, so ours go straight into the velocity.</summary>
    internal void SubStep(float seconds)
    {
        ref RigidBodyData state = ref Rigid!.Data;
        state.Velocity = (Vector3)state.Velocity + stepAcceleration * seconds;
        Vector3 spin = (Vector3)state.AngularVelocity + stepAngularAcceleration * seconds;
        state.AngularVelocity = spin.LimitedTo(MaxAngularSpeed);
        axles?.Solve(ref state, seconds);
    }

    internal void GuardAgainstTunnelling(TunnelGuard guard)
    {
        Vector3 move = (Vector3)Rigid!.Position - startOfStep;
        Travel = IsSwept ? guard.Allowed(this, move) : move;
        if (Vector3.Distance(Travel, move) > Rays.Tolerance)
        {
            Rigid.Position = startOfStep + Travel;
        }
    }

    /// <summary>Also for a sleeper that was struck in this step, or dragged along by a parent.</summary>
    internal void MoveObject()
    {
        if (IsKinematic || !(IsMoving || isDisplaced || Rigid!.IsActive))
        {
            return;
        }

        velocity = Rigid!.IsActive ? Rigid.Velocity : Vector3.Zero;
        angularVelocity = Rigid.IsActive ? Rigid.AngularVelocity : Vector3.Zero;
        Quaternion rotation = Rigid.Orientation;
        Transform.SetPose((Vector3)Rigid.Position - rotation * centre, rotation);
        ListenForMoves();
    }

    protected override void OnEnabled()
    {
        Rigid = Simulation.Space.Solver.CreateRigidBody();
        Rigid.AffectedByGravity = false;
        Rigid.Damping = (0f, 0f);
        Rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        Rigid.AllowedMotion = AllowedMotion;
        isMassStale = true;
        Simulation.Space.Bodies.Add(this);
        Transform.Moved += NoteDisplaced;
        FollowKinematic();
        RegroupParts();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= NoteDisplaced;
        RegroupParts();
        Simulation.Space.Bodies.Remove(this);
        Simulation.Space.Solver.Remove(Rigid!);
        (Rigid, IsMoving) = (null, false);
        Revision++;
        ForgetPushes();
    }

    private Vector3 Free(Vector3 v, Freeze x, Freeze y, Freeze z) =>
        new((Frozen & x) == 0 ? v.X : 0f, (Frozen & y) == 0 ? v.Y : 0f, (Frozen & z) == 0 ? v.Z : 0f);

    private Vector3 FreeMove(Vector3 v) => Free(v, Freeze.PositionX, Freeze.PositionY, Freeze.PositionZ);

    private Vector3 FreeTurn(Vector3 v) => Free(v, Freeze.RotationX, Freeze.RotationY, Freeze.RotationZ);

    private void NoteDisplaced() => isDisplaced = true;

    /// <summary>A transform tells of a move only if it has been read since the last one.</summary>
    private void ListenForMoves()
    {
        _ = Transform.Matrix;
        isDisplaced = false;
    }

    private void FollowKinematic()
    {
        Rigid?.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        isDisplaced = true;
        Revision++;
        if (IsKinematic)
        {
            velocity = angularVelocity = Vector3.Zero;
            ForgetPushes();
        }
    }

    /// <summary>Has the colliders under it look again for the body that they belong to.</summary>
    private void RegroupParts()
    {
        foreach (Collider collider in Owner?.FindAllInChildren<Collider>() ?? [])
        {
            collider.Leave();
            collider.MarkStale();
        }
    }

    private void SendPose()
    {
        if (IsKinematic)
        {
            // A kinematic body is moved from outside; its last move is the best guess at its next.
            Vector3 move = isDisplaced ? WorldCentreOfMass - startOfStep : Vector3.Zero;
            Travel = move.Length() < LongestTowMetres ? move : Vector3.Zero;
        }

        if (isDisplaced)
        {
            Rigid!.Position = WorldCentreOfMass;
            Rigid.Orientation = Rotation;
            Depth = 0;
            for (Body? above = Carrying(Owner.Parent); above is not null; above = Carrying(above.Owner.Parent))
            {
                Depth++;
            }

            ListenForMoves();
            WakeUp();
            if (IsKinematic)
            {
                Tow(Rigid);
            }
        }
    }

    /// <summary>What hangs from a kinematic body keeps up only if the solver expects its last move again.</summary>
    private void Tow(RigidBody rigid)
    {
        Vector3 move = WorldCentreOfMass - startOfStep;
        startOfStep = WorldCentreOfMass;
        bool tows = Joined.Count > 0 && move != Vector3.Zero && move.Length() < LongestTowMetres;
        MotionType type = tows ? MotionType.Kinematic : MotionType.Static;
        if (rigid.MotionType != type)
        {
            rigid.MotionType = type;
        }

        if (tows)
        {
            rigid.Velocity = move / Clock.Step;
            isDisplaced = true;
        }
    }

    private void SendMotion(RigidBody rigid)
    {
        if (mustWake)
        {
            rigid.SetActivationState(true);
        }

        float kept = MathF.Max(0f, 1f - Drag * Clock.Step);
        float spinKept = MathF.Max(0f, 1f - AngularDrag * Clock.Step);
        rigid.Data.Velocity = FreeMove(velocity + velocityChange) * kept;
        rigid.Data.AngularVelocity = FreeTurn(angularVelocity + angularVelocityChange) * spinKept;
        stepAcceleration = FreeMove(acceleration + (UsesGravity ? Simulation.Gravity : Vector3.Zero)) * kept;
        stepAngularAcceleration = FreeTurn(angularAcceleration) * spinKept;
        ForgetPushes();
    }
}
