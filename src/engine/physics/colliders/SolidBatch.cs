namespace Skyvantor.Engine.Physics;

/// <summary>
/// Thousands of fixed forms as one collider, in its object's space, with no object for each. Fill it before
/// it wakes, on any one thread.
/// </summary>
public sealed class SolidBatch : Collider
{
    private readonly List<Convex> forms = [];

    public void AddBox(Vector3 centre, Vector3 size, Quaternion? rotation = null) =>
        forms.Add(new Convex(centre, rotation ?? Quaternion.Identity, Vector3.Abs(size) / 2f));

    public void AddSphere(Vector3 centre, float radius) => forms.Add(Convex.Sphere(centre, radius));

    /// <summary>Between the centres of its two rounded ends.</summary>
    public void AddCapsule(Vector3 from, Vector3 to, float radius) => forms.Add(Convex.Capsule(from, to, radius));

    public void AddHull(IReadOnlyList<Vector3> points) => forms.Add(Convex.Hull([.. points]));

    private protected override IEnumerable<Convex> Forms() => forms;
}
