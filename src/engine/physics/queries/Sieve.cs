namespace Skyvantor.Engine.Physics;

/// <summary>Which colliders a cast or an overlap looks at.</summary>
/// <param name="Known">Hits whose colliders are not wanted again.</param>
internal readonly record struct Sieve(LayerSet? Layers, bool Triggers, Body? Except = null, List<Hit>? Known = null)
{
    public bool Passes(Collider collider) =>
        (Layers?.Has(collider.Owner.Layer) ?? true)
        && (Triggers || !collider.IsTrigger)
        && (Except is null || (collider.AttachedBody != Except && !collider.Transform.IsUnder(Except.Transform)))
        && !IsKnown(collider);

    private bool IsKnown(Collider collider)
    {
        for (int i = 0; i < Known?.Count; i++)
        {
            if (Known[i].Collider == collider)
            {
                return true;
            }
        }

        return false;
    }
}
