namespace Skyvantor.Content.World;

/// <summary>
/// Buoys afloat, each moored to its place on a spring: a boat that runs into one pushes it aside and it drifts back.
/// They bob on the water, neither sinking nor falling, and stay upright.
/// </summary>
public static class Buoys
{
    private const float Kg = 60f;

    /// <summary>Stiff enough to bring a buoy back within a few seconds, soft enough to give way to a boat.</summary>
    private const float SpringNewtonsPerMetre = 150f;

    /// <summary>Damps the swing back, so that it comes to rest instead of rocking for ever.</summary>
    private const float WaterDrag = 1.5f;

    /// <summary>A buoy whose mesh stands on its waterline, at the given point on the water.</summary>
    public static SceneObject Moored(SceneObject parent, string name, Vector3 at, Mesh mesh, Vector3 size)
    {
        SceneObject buoy = parent.AddChild(name, at);
        buoy.Layer = Layers.Buoy;
        buoy.Show(mesh);
        buoy.Add(new BoxSolid { Centre = Vector3.Up * (size.Y / 4f), Size = size });
        buoy.Add(new Body { Mass = Kg, UsesGravity = false, Drag = WaterDrag, AngularDrag = 2f, Frozen = Freeze.Rotation });
        buoy.Add(new BuoySpring { forcee = SpringNewtonsPerMetre });
        return buoy;
    }
}
