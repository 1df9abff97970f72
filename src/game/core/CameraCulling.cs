namespace Skyvantor.Game.Core;

/// <summary>Gives the main camera fixed, short distances for the three sizes of scenery.</summary>
public sealed class CameraCulling : Component
{
    private const float SmallMetres = 100f;
    private const float MediumMetres = 200f;
    private const float LargeMetres = 400f;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            Array.Clear(camera.CullDistances);
            camera.CullDistances[Layers.SmallScenery] = SmallMetres;
            camera.CullDistances[Layers.MediumScenery] = MediumMetres;
            camera.CullDistances[Layers.LargeScenery] = LargeMetres;
        }
    }
}

/// <summary>Draws the terrain's layer out to a kilometre from the main camera, and the others in full.</summary>
public sealed class CullingLayerTest : Component
{
    private const float TerrainMetres = 1000f;

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
        {
            Array.Clear(camera.CullDistances);
            camera.CullDistances[Layers.Terrain] = TerrainMetres;
        }
    }
}
