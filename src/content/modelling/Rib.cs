namespace Skyvantor.Content.Modelling;

/// <summary>A slice across a wing, a fin or a blade. Its chord runs back from the leading edge, toward -z.</summary>
/// <param name="Thickness">As a share of the chord.</param>
public readonly record struct Rib(Vector3 LeadingEdge, float Chord, float Thickness = 0.12f)
{
    /// <summary>The rib a share of the way to another.</summary>
    public Rib Toward(Rib other, float share) => new(
        Vectors.Lerp(LeadingEdge, other.LeadingEdge, share),
        float.Lerp(Chord, other.Chord, share),
        float.Lerp(Thickness, other.Thickness, share));

    /// <summary>The point a share of the chord behind the leading edge, such as a hinge.</summary>
    public Vector3 PointAt(float share) => LeadingEdge + Vector3.Back * Chord * share;

    /// <summary>A teardrop that is thickest a third of the way back.</summary>
    internal float HalfThicknessAt(float share) => 1.3f * Thickness * Chord * MathF.Sqrt(share) * (1f - share);
}
