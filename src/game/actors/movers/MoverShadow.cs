namespace Skyvantor.Game.Actors;

/// <summary>Lays a computer mover's blob shadow on the ground or the water below it.</summary>
public sealed class MoverShadow : Component
{
    private const float RayLength = 1000f;
    private const float ShadowLift = 0.04f;
    private const float RayAboveMetres = 10f;

    private static readonly LayerSet below =
        LayerSet.Of(Layers.Water, Layers.Terrain, Layers.SmallScenery, Layers.MediumScenery, Layers.LargeScenery);

    /// <summary>The blob, which moves freely in the world.</summary>
    public required Transform Blob;

    protected override void OnWake() => Blob.SetParent(Transform.Parent);

    protected override void OnFrame()
    {
        // From a little above, as a mover rolling on the ground may have sunk a little into it.
        Vector3 from = Transform.Position + Vector3.Up * RayAboveMetres;
        bool isOver = Cast.Ray(from, Vector3.Down, out Hit hit, RayLength, below);
        Blob.Owner.SetActive(isOver);
        if (isOver)
        {
            Blob.SetPose(
                hit.Point + hit.Normal * ShadowLift,
                Rotations.FromTo(Vector3.Up, hit.Normal) * Rotations.Yaw(Transform.EulerAngles.Y));
        }
    }

    protected override void OnDestroyed() => Blob.Owner.Destroy();
}
