/*
 * Confirms in the overlap book each trigger pair that a changed collider now overlaps or passed
 * through in its last step, testing the pieces that the grid finds nearby.
 */
namespace Skyvantor.Engine.Physics;

/// <summary>Tests the colliders that moved or changed for overlaps with triggers; no others can change.</summary>
internal sealed class TriggerFinder(PieceGrid grid, PairBook overlaps)
{
    /// <summary>A shorter move cannot carry a collider over a trigger.</summary>
    private const float ShortestSweepMetres = 0.5f;

    private readonly List<Piece> nearby = [];

    public void Test(Collider collider)
    {
        Body? body = collider.AttachedBody;
        Vector3 travel = body is { IsMoving: true } ? body.Travel : Vector3.Zero;
        foreach (Piece own in collider.Pieces)
        {
            // Pieces stand where the step ended, so the search reaches back to where it began.
            grid.Find(own.Bounds.Swept(-travel), nearby);
            foreach (Piece other in nearby)
            {
                bool isTriggerPair = collider.IsTrigger || other.Collider.IsTrigger;
                if (isTriggerPair && Simulation.MayMeet(collider, other.Collider)
                    && (Overlap(own, other) || PassedThrough(own, other, travel)))
                {
                    overlaps.Confirm(new Contact(collider, other.Collider, default, default, default));
                }
            }
        }

        nearby.Clear();
    }

    /// <summary>
    /// A field's form is only its enclosing box, so the field itself does the testing.
    /// </summary>
    private static bool Overlap(Piece a, Piece b) =>
        a.Field is null ? b.Overlaps(a.Form, a.Bounds) : a.Overlaps(b.Form, b.Bounds);

    private bool PassedThrough(Piece own, Piece other, Vector3 travel)
    {
        travel -= other.Collider.AttachedBody is { IsMoving: true } body ? body.Travel : Vector3.Zero;
        float distance = travel.Length();
        // A known pair is not swept, or the path back would prolong an overlap just left. The
        // least distance also keeps the division from zero.
        return distance > ShortestSweepMetres
            && !overlaps.Has(own.Collider, other.Collider)
            && other.Sweep(own.Form.Moved(-travel), travel / distance, distance, out _);
    }
}
