namespace Skyvantor.Game.Missions;

/// <summary>
/// Keeps a label in the world turned to the camera, upright, and large enough to be read from afar.
/// </summary>
public sealed class FacingLabel : Component
{
    /// <summary>Up to this distance the label keeps its own size.</summary>
    public float NearMetres = 30f;

    /// <summary>The largest that distance makes it, against its own size.</summary>
    public float MostScale = 6f;

    protected override void OnLateFrame()
    {
        if (!Config.MyCamera.Exists())
        {
            return;
        }

        Vector3 toCamera = Config.MyCamera.Transform.Position - Transform.Position;
        if (toCamera.Flat.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotations.Facing(-toCamera.Flat);
        }

        Transform.LocalScale = new Vector3(Scalar.Clamp(toCamera.Length() / NearMetres, 1f, MostScale));
    }
}
