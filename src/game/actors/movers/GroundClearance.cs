namespace Skyvantor.Game.Actors;

/// <summary>
/// Keeps a computer mover's visible model on the ground, which its waypoints do not know: at the end of a glide, or
/// banking in a turn as it rolls, it may sink a little below them. On the ground the model stands level.
/// </summary>
public sealed class GroundClearance : Component
{
    /// <summary>The ray down starts this high over the model, above the ground even when the mover has sunk.</summary>
    private const float RayAboveMetres = 10f;

    private static readonly LayerSet ground =
        LayerSet.Of(Layers.Terrain, Layers.SmallScenery, Layers.MediumScenery, Layers.LargeScenery);

    /// <summary>The model, whose origin is where it rests on the ground.</summary>
    public required Transform Model;

    /// <summary>Metres from the mover's origin down to the model's.</summary>
    public required float Height;

    /// <summary>Whether the model stood on the ground in the last frame.</summary>
    public bool IsGrounded { get; private set; }

    protected override void OnLateFrame()
    {
        Vector3 rest = Transform.Position + Transform.Rotation * (Vector3.Down * Height);
        Vector3 from = rest + Vector3.Up * RayAboveMetres;
        IsGrounded = Cast.Ray(from, Vector3.Down, out Hit hit, RayAboveMetres + Height, ground) && hit.Point.Y >= rest.Y;
        if (IsGrounded)
        {
            Model.SetPose(hit.Point, Rotations.Yaw(Transform.EulerAngles.Y));
        }
        else
        {
            (Model.LocalPosition, Model.LocalRotation) = (Vector3.Down * Height, Quaternion.Identity);
        }
    }
}
