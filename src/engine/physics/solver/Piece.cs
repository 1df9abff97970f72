using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

/// <summary>One convex part of a collider, or a whole terrain: what the grid holds and the tests work on.</summary>
internal sealed class Piece(Collider collider, int index, Convex local, HeightField? terrain = null)
{
    public Collider Collider { get; } = collider;

    /// <summary>Its place among the pieces of its collider.</summary>
    public int Index { get; } = index;

    public HeightField? Field { get; } = terrain;

    /// <summary>Names the piece to the solver; new each time that its collider joins the simulation.</summary>
    public ulong Id => (ulong)Collider.Serial << 32 | (uint)Index;

    public Convex Form { get; private set; }

    public Bounds Bounds { get; private set; }

    public CellRange? Cells { get; set; }

    public long LastQuery { get; set; }

    public void Place(Vector3 origin, Quaternion turn)
    {
        Form = Field is null ? local.Placed(origin, turn) : local;
        Bounds = Form.Bounds;
    }

    public bool Overlaps(in Convex other, Bounds otherBounds) => Field is null
        ? Form.Near(otherBounds).Overlaps(other.Near(Bounds))
        : Field.Clearance(other, out _) < 0f;

    /// <summary>The direction has length 1. A ray that starts inside misses.</summary>
    public bool Ray(Vector3 origin, Vector3 direction, float reach, out Hit hit)
    {
        hit = default;
        if (!Rays.Clip(Bounds.Grown(Rays.Tolerance), origin, direction, out float enter, out float exit)
            || enter > reach)
        {
            return false;
        }

        (float distance, Vector3 normal) = Field?.Ray(origin, direction, MathF.Max(enter, 0f), MathF.Min(exit, reach))
            ?? Rays.Meet(Form, origin, direction);
        hit = new Hit(Collider, origin + direction * distance, normal, distance);
        return normal != Vector3.Zero && distance <= reach;
    }

    /// <summary>Moves a form along a direction of length 1. One that starts in touch misses.</summary>
    public bool Sweep(in Convex mover, Vector3 direction, float reach, out Hit hit)
    {
        hit = default;
        if (Field is not null)
        {
            bool lands = Field.Sweep(mover, direction, reach, out float travel, out Vector3 ground);
            hit = lands ? new Hit(Collider, ground, Field.NormalAt(ground), travel) : default;
            return lands;
        }

        Convex form = Form.Near(mover.Bounds.Swept(direction * reach));
        bool meets = NarrowPhase.Sweep(
            form, mover, form.Rotation, mover.Rotation, form.Position, mover.Position, JVector.Zero, direction,
            out JVector point, out _, out JVector normal, out float distance);
        if (!meets || distance <= 0f || distance > reach)
        {
            return false;
        }

        Vector3 outward = Vector3.Dot(normal, direction) > 0f ? -normal : normal;
        hit = new Hit(Collider, point, outward, distance);
        return !form.IsTriangle || Vector3.Dot(form.FaceNormal, direction) < 0f;
    }
}
