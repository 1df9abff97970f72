using Jitter2.Dynamics;

namespace Skyvantor.Engine.Physics;

/// <summary>Makes its object, with all the colliders under it, move as one rigid thing.</summary>
public sealed partial class Body : Component
{
    private const float LeastMass = 1e-4f;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    public override int Order => RunOrder.Engine - 1;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            isMassStale |= value != field;
            field = MathF.Max(value, LeastMass);
        }
    } = 1f;

    /// <summary>Each step keeps 1 - drag × step of the velocity.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    /// <summary>A kinematic body has no velocity, ignores forces and goes where its transform is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                FollowKinematic();
            }
        }
    }

    /// <summary>Whether its path is swept, so that it cannot pass through thin things.</summary>
    public bool IsSwept { get; set; } = true;

    /// <summary>Off takes all its colliders out of contacts, triggers and casts.</summary>
    public bool Collides
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                RegroupParts();
            }
        }
    } = true;

    public Freeze Frozen
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Rigid?.AllowedMotion = AllowedMotion;
                WakeUp();
            }
        }
    }

    public Vector3 Velocity { get => velocity; set => SetSpeed(ref velocity, value); }

    /// <summary>Radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => SetSpeed(ref angularVelocity, value); }

    /// <summary>Writing this, or the transform, teleports and keeps both velocities.</summary>
    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>At rest, and costing nothing until it is pushed, moved or touched.</summary>
    public bool IsAsleep => !IsKinematic && !mustWake && Rigid is { IsActive: false };

    public void WakeUp() => mustWake = true;

    /// <summary>The velocity of a point of the world that moves with the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    private MotionAxes AllowedMotion => (MotionAxes)(Freeze.All & ~Frozen);

    private void Change<T>(ref T setting, T value)
    {
        mustWake |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private void SetSpeed(ref Vector3 speed, Vector3 value)
    {
        if (Accepts(value))
        {
            Change(ref speed, value);
        }
    }

    /// <summary>One value that is not a number would spread to all that the body touches.</summary>
    private bool Accepts(Vector3 value)
    {
        if (!value.IsSound)
        {
            Log.Error($"{this} refused the vector {value}.");
        }

        return value.IsSound && !IsKinematic;
    }
}
