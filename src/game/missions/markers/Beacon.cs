namespace Skyvantor.Game.Missions;

/// <summary>
/// A column of rings that slide down to a goal and start again at the top. Its light fades as the camera comes near
/// it: a player there has found the place, and its rings, passing close by the camera, would fill the top of the
/// screen with their glow.
/// </summary>
public sealed class Beacon : Component
{
    /// <summary>Metres from the camera to the column within which its light is gone.</summary>
    public const float GoneMetres = 20f;

    /// <summary>Metres from the camera to the column beyond which its light is whole.</summary>
    public const float WholeMetres = 60f;

    public float minY;
    public float maxY;
    public float Speed = 200f;

    private List<BeaconRing> allRing = [];
    private (MeshView View, Colour Tint)[] lights = [];

    protected override void OnStart()
    {
        allRing = Owner.FindAllInChildren<BeaconRing>();
        lights = [.. Owner.FindAllInChildren<MeshView>()
            .Where(static view => view.Material.Blend == Blend.Additive)
            .Select(static view => (view, view.Material.Tint))];
    }

    protected override void OnFrame()
    {
        foreach (BeaconRing ring in allRing)
        {
            Vector3 pos = ring.Transform.LocalPosition;
            float y = pos.Y - Clock.FrameTime * Speed;
            ring.Transform.LocalPosition = pos.WithY(y < minY ? y + maxY : y);
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Vector3 eye = camera.Transform.Position;
        float bottom = Transform.Position.Y + minY;
        Vector3 nearest = Transform.Position.WithY(Scalar.Clamp(eye.Y, bottom, bottom + maxY));
        float share = Scalar.InverseLerp(GoneMetres, WholeMetres, Vector3.Distance(eye, nearest));
        foreach ((MeshView view, Colour tint) in lights)
        {
            view.Enabled = share > 0f;
            view.OwnMaterial.Tint = tint.Shaded(share);
        }
    }
}

/// <summary>Marks one ring of a <see cref="Beacon"/>.</summary>
public sealed class BeaconRing : Component;
