/*
 * Turns overlaps between the pieces of moving bodies and whatever lies near them into solver
 * arbiters and entries in the pair book. Each run looks up neighbours in the grid, then tests
 * terrain by corners and peaks and other pieces as convex forms. Both kinds of test end in Add for
 * a touching point or in Keep for a pair that has barely parted, and both of these mark the
 * arbiter as confirmed. Arbiters of the moving bodies left unmarked are removed at the end, so
 * marking must be complete before any removal.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skyvantor.Engine.Physics;

/// <summary>Finds what the moving bodies touch, and gives the solver its contact points.</summary>
internal sealed class ContactFinder(World solver, PieceGrid grid, PairBook contacts)
{
    /// <summary>A contact lasts until the gap is this wide, so that a resting one does not flicker.</summary>
    private const float PartingMetres = 0.02f;

    /// <summary>A lower edge is taken for a seam between two surfaces, and slid over.</summary>
    private const float SeamMetres = 0.05f;

    /// <summary>
    /// In metres per second along the normal; an approach at or below this gets zero restitution,
    /// so slow landings settle.
    /// </summary>
    private const float SlowestBounceSpeed = 2f;

    private readonly List<Piece> nearby = [];
    private readonly HashSet<Arbiter> confirmed = [];
    private readonly List<Arbiter> stale = [];

    /// <summary>
    /// Every body passed in must already have its Rigid, which the second loop uses unchecked.
    /// </summary>
    public void Run(List<Body> moving)
    {
        confirmed.Clear();
        foreach (Body body in moving)
        {
            foreach (Collider collider in body.Colliders)
            {
                FindContacts(collider);
            }
        }

        // A separate loop, because a pair of moving bodies is tested from one side only: dropping
        // earlier could remove an arbiter that the other body has yet to confirm.
        foreach (Body body in moving)
        {
            DropStaleContacts(body.Rigid!);
        }
    }

    private static Vector3 ApproachOf(Piece own, Piece other) =>
        (other.Collider.AttachedBody?.Velocity ?? default) - (own.Collider.AttachedBody?.Velocity ?? default);

    private void FindContacts(Collider collider)
    {
        foreach (Piece own in collider.IsTrigger ? [] : collider.Pieces)
        {
            // Grown by the parting distance, or a pair whose bounds have just separated would not
            // be found and its contact could not be kept.
            grid.Find(own.Bounds.Grown(PartingMetres), nearby);
            foreach (Piece other in nearby)
            {
                // Tests a pair of moving pieces once, from the lower id: with ids 5 and 9, piece 9
                // skips 5 and piece 5 handles 9.
                bool isOthersTurn = other.Collider.AttachedBody is { IsMoving: true } && other.Id < own.Id;
                if (isOthersTurn || other.Collider.IsTrigger || !Simulation.MayMeet(collider, other.Collider))
                {
                    continue;
                }

                if (other.Field is { } field)
                {
                    MeetCorners(own, other, field);
                    MeetPeaks(own, other, field);
                }
                else
                {
                    MeetConvex(own, other);
                }
            }
        }

        nearby.Clear();
    }

    private void MeetConvex(Piece own, Piece other)
    {
        Convex a = own.Form;
        Convex b = other.Form.Near(own.Bounds);
        Vector3 face = b.FaceNormal;
        // A triangle is one-sided, so a form whose middle is behind the face is let through.
        if (b.IsTriangle && Vector3.Dot(a.Position - b.Position, face) < 0f)
        {
            return;
        }

        if (!NarrowPhase.MprEpa(
            a, b, a.Rotation, b.Rotation, a.Position, b.Position,
            out JVector onOwn, out JVector onOther, out JVector inward, out float depth))
        {
            // No overlap, but an existing contact survives while the form, fattened by the parting
            // distance, still reaches the other. No new points are added.
            if (Existing(own, other) is { } arbiter && b.Overlaps(a with { Radius = a.Radius + PartingMetres }))
            {
                Keep(own, other, arbiter);
            }

            return;
        }

        // How far the form has sunk below the face. Sunk 0.1 under a box top with a shallowest way
        // out of 0.06 sideways, 0.1 is less than 0.06 + 0.05, so it is pushed up instead of being
        // stopped by the edge.
        float faceDepth = Vector3.Dot(b.Farthest(face) - a.Farthest(-face), face);
        if ((b.IsBox || b.IsTriangle) && faceDepth < depth + SeamMetres)
        {
            inward = -face;
            // A sphere's lowest point is known exactly; other forms keep the point already found.
            // The partner point is that one moved along the face normal onto the face's plane.
            onOwn = a.CornerCount == 1 ? a.Farthest(-face) : onOwn;
            onOther = (Vector3)onOwn + face * Vector3.Dot(b.Farthest(face) - (Vector3)onOwn, face);
        }

        CollisionManifold patch = default;
        patch.BuildManifold(a, b, a.Rotation, b.Rotation, a.Position, b.Position, onOwn, onOther, inward);
        for (int i = 0; i < patch.Count; i++)
        {
            Add(own, other, patch.ManifoldA[i], patch.ManifoldB[i], -inward);
        }
    }

    private void MeetCorners(Piece own, Piece terrain, HeightField field)
    {
        Convex form = own.Form;
        float least = float.PositiveInfinity;
        for (int i = 0; i < form.CornerCount; i++)
        {
            Vector3 corner = form.Corner(i);
            // With a clearance of 0.3 and a radius of 0.5 the gap is -0.2: the contact runs from
            // the rounded surface up 0.2 along the normal to the ground.
            float gap = field.Clearance(corner, out Vector3 normal) - form.Radius;
            least = MathF.Min(least, gap);
            if (gap < 0f)
            {
                Vector3 onOwn = corner - normal * form.Radius;
                Add(own, terrain, onOwn, onOwn - normal * gap, normal);
            }
        }

        if (least < PartingMetres && Existing(own, terrain) is { } arbiter)
        {
            Keep(own, terrain, arbiter);
        }
    }

    /// <summary>A hilltop can reach a wide form between its corners.</summary>
    private void MeetPeaks(Piece own, Piece terrain, HeightField field)
    {
        Bounds bounds = own.Bounds;
        (int minX, int minZ) = field.CellAt(bounds.Min.X, bounds.Min.Z);
        (int maxX, int maxZ) = field.CellAt(bounds.Max.X, bounds.Max.Z);
        for (int z = minZ + 1; z <= maxZ; z++)
        {
            for (int x = minX + 1; x <= maxX; x++)
            {
                Vector3 peak = field.Point(x, z);
                // Starts a metre under the form because a ray that begins inside misses. With the
                // underside at 3 and a peak at 3.2, the ray runs from 2 for 1.2 and hits after 1,
                // which gives a depth of 0.2.
                Vector3 below = peak.WithY(bounds.Min.Y - 1f);

                // Level ground is the corners' business.
                bool pokesIn = peak.Y > bounds.Min.Y + SeamMetres;
                if (pokesIn && own.Ray(below, Vector3.Up, peak.Y - below.Y, out Hit hit))
                {
                    Add(own, terrain, hit.Point, peak, field.SmoothNormal(x, z));
                }
            }
        }
    }

    /// <param name="normal">Toward the own piece.</param>
    private void Add(Piece own, Piece other, Vector3 onOwn, Vector3 onOther, Vector3 normal)
    {
        // Keeps the lower id first, the same order in which Existing looks arbiters up; swapping
        // sides also swaps the points and flips the normal.
        if (own.Id > other.Id)
        {
            Add(other, own, onOther, onOwn, -normal);
            return;
        }

        solver.GetOrCreateArbiter(own.Id, other.Id, RigidOf(own), RigidOf(other), out Arbiter arbiter);
        Vector3 approach = ApproachOf(own, other);
        // Approach is the other's velocity minus the own one, so closing counts as positive:
        // falling at 3 onto a still floor gives 3 along the upward normal, and bounces.
        bool bounces = Vector3.Dot(approach, normal) > SlowestBounceSpeed;
        arbiter.Handle.Data.Friction = own.Collider.Surface.FrictionWith(other.Collider.Surface);
        arbiter.Handle.Data.Restitution = bounces ? own.Collider.Surface.BounceWith(other.Collider.Surface) : 0f;
        solver.RegisterContact(arbiter, onOwn, onOther, -normal);
        confirmed.Add(arbiter);
        contacts.Confirm(new Contact(own.Collider, other.Collider, (onOwn + onOther) / 2f, normal, approach));
    }

    /// <summary>
    /// Spares the arbiter from removal and prolongs the pair without registering a point.
    /// </summary>
    private void Keep(Piece own, Piece other, Arbiter arbiter)
    {
        confirmed.Add(arbiter);
        contacts.Prolong(own.Collider, other.Collider);
    }

    private Arbiter? Existing(Piece a, Piece b) =>
        solver.GetArbiter(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), out Arbiter? arbiter) ? arbiter : null;

    private RigidBody RigidOf(Piece piece) => piece.Collider.AttachedBody?.Rigid ?? solver.NullBody;

    /// <summary>The solver would go on holding a body by a collider that has gone or become a trigger.</summary>
    private void DropStaleContacts(RigidBody rigid)
    {
        // Gathered first, since removing an arbiter changes the set being walked.
        stale.Clear();
        foreach (Arbiter arbiter in rigid.Contacts)
        {
            if (!confirmed.Contains(arbiter))
            {
                stale.Add(arbiter);
            }
        }

        foreach (Arbiter arbiter in stale)
        {
            solver.Remove(arbiter);
        }
    }
}
