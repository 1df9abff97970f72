namespace Skyvantor.Engine.Physics;

/// <summary>
/// Sweeps a fast body along the path of its last step, and takes it back to just inside the first thing in
/// its way. It keeps its speed, so that the next step finds an ordinary contact at the true speed of impact.
/// </summary>
internal sealed class TunnelGuard(PieceGrid grid)
{
    /// <summary>The swept form is thinner by this, so as to slide freely over what it rests on.</summary>
    private const float SkinMetres = 0.08f;

    /// <summary>The middle of a piece goes only this share of the way to a surface, and so never gets in.</summary>
    private const float MiddleShare = 0.8f;

    private readonly List<Piece> nearby = [];

    /// <summary>How much of a move is free. The body's pieces still lie where it began.</summary>
    public Vector3 Allowed(Body body, Vector3 move)
    {
        float reach = move.Length();
        if (reach < 2f * SkinMetres)
        {
            return move;
        }

        Vector3 direction = move / reach;
        foreach (Collider collider in body.Colliders)
        {
            foreach (Piece piece in collider.IsTrigger ? [] : collider.Pieces)
            {
                reach = FreeDistance(piece, direction, reach);
            }
        }

        return direction * reach;
    }

    private static Convex Thinned(in Convex form) => form.IsBox
        ? form with { Half = Vector3.Max(form.Half - new Vector3(SkinMetres), form.Half / 2f) }
        : form with { Radius = MathF.Max(form.Radius - SkinMetres, form.Radius / 2f) };

    private float FreeDistance(Piece piece, Vector3 direction, float reach)
    {
        Convex thinned = Thinned(piece.Form);
        grid.Find(piece.Bounds.Swept(direction * reach), nearby);
        foreach (Piece other in nearby)
        {
            Collider obstacle = other.Collider;
            if (obstacle.IsTrigger || obstacle.AttachedBody is { IsMoving: true }
                || !Simulation.MayMeet(piece.Collider, obstacle))
            {
                continue;
            }

            // A kinematic body that moves on ahead of this one would leave it short of a touch by the next step:
            // it is let in by as far as that body goes along its way in a step.
            float ahead = MathF.Max(0f, Vector3.Dot(obstacle.AttachedBody?.Travel ?? Vector3.Zero, direction));
            if (other.Sweep(thinned, direction, reach, out Hit hit))
            {
                // A hull cannot be thinned, so it is let in by the same depth instead.
                float approach = MathF.Max(-Vector3.Dot(hit.Normal, direction), float.Epsilon);
                reach = MathF.Min(reach, hit.Distance + ahead + (thinned.Points is null ? 0f : SkinMetres / approach));
            }

            // This catches a body that already touches, and tumbles on inward.
            if (other.Ray(thinned.Position, direction, reach / MiddleShare, out hit))
            {
                reach = MathF.Min(reach, hit.Distance * MiddleShare + ahead);
            }
        }

        nearby.Clear();
        return reach;
    }
}
