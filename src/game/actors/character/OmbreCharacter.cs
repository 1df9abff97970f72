/*
 * At each step casts a ray down from above the character and lays the shadow where it hits, easing
 * its tilt towards the surface and turning it with the character's yaw.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Lays the character's shadow (ombre) on the ground below it.</summary>
public sealed class OmbreCharacter : Component
{
    private const float RayStartHeight = 1f;
    private const float RayLength = 1000f;
    private const float Lift = 0.04f;
    private const float TiltSlowness = 6f;

    public required Transform myCharacter;
    public LayerSet layerGroundMask = LayerSet.Of(Layers.Terrain, Layers.MediumScenery, Layers.LargeScenery);
    public Hit GroundHit;

    protected override void OnStep()
    {
        Vector3 start = myCharacter.Position + Vector3.Up * RayStartHeight;
        bool hasGround = Cast.Ray(start, Vector3.Down, out GroundHit, RayLength, layerGroundMask);
        Vector3 up = Utils.SmoothVector(Transform.Up, GroundHit.Normal, TiltSlowness);
        // A hit at 1.5 puts the shadow 1.46 below the start, just clear of the ground; with no hit
        // it goes 999.96 down.
        Transform.SetPose(
            start + Vector3.Down * ((hasGround ? GroundHit.Distance : RayLength) - Lift),
            Rotations.FromTo(Vector3.Up, up) * Rotations.Yaw(myCharacter.EulerAngles.Y));
    }
}
