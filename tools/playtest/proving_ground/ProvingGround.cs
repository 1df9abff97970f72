/*
 * Builds a test scene from constants and formulas: HeightOf shapes the ground, Build hangs land,
 * sea, runway, wall and ramps under one root, and Scene wraps Build as a recipe to launch. The
 * mesh and the solid of the wall and of each ramp come from the same numbers, so what is seen is
 * what is hit. Playtests place vehicles and aim shots by the public positions, so a change here
 * shifts their results too. North is +z, east is +x and lengths are in metres.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// A bare place for tuning vehicles. A plain with a runway that heads north from the origin; to the west, ramps
/// of 10°, 20° and 30° that rise northward; to the east a wall; to the south a beach and the sea.
/// </summary>
internal static class ProvingGround
{
    public const float SeaLevel = 0f;
    public const float PlainHeight = 4f;
    public const float RunwayLength = 2000f;

    private const int Samples = 513;
    private const float CellMetres = 20f;
    /// <summary>
    /// 513 samples bound 512 cells of 20 m, so the square is 10,240 m wide and reaches 5,120 m from
    /// the origin each way.
    /// </summary>
    private const float Width = (Samples - 1) * CellMetres;
    private const float RunwayWidth = 45f;
    private const float MarkingSpacing = 50f;
    private const float BeachZ = -200f;
    private const float BeachSlope = 0.1f;
    private const float SeaDepth = 30f;
    private const float RampFootZ = 40f;
    private const float RampLength = 60f;
    private const float RampWidth = 24f;
    private const int ColourMapPixels = 1024;

    private static readonly float[] rampDegrees = [10f, 20f, 30f];

    public static HeightField Ground { get; } =
        HeightField.From(Samples, CellMetres, new Vector3(-Width / 2f, 0f, -Width / 2f), HeightOf);

    public static Vector3 RunwayStart => new(0f, PlainHeight, 20f);

    /// <summary>With a kilometre and more of level ground all round.</summary>
    public static Vector3 OpenPlain => new(2000f, PlainHeight, 2000f);

    public static Vector3 OpenSea => new(0f, SeaLevel, -2500f);

    public static Bounds Wall => new(new Vector3(60f, PlainHeight, 100f), new Vector3(120f, PlainHeight + 20f, 101f));

    /// <summary>The middle of the surface of the ramp of 10, 20 or 30 degrees, and its tilt.</summary>
    public static (Vector3 Position, Quaternion Rotation) Ramp(float degrees)
    {
        // A negative pitch lifts the north end. The feet lie at x = -60, -90 and -120, which
        // leaves 6 m between neighbouring ramps of 24 m width.
        Quaternion tilt = Rotations.Euler(-degrees, 0f, 0f);
        var foot = new Vector3(-30f - 3f * degrees, PlainHeight, RampFootZ);
        return (foot + tilt * Vector3.Forward * RampLength / 2f, tilt);
    }

    /// <summary>The scene to launch. It has no camera, unless <paramref name="addMore"/> adds one.</summary>
    public static SceneRecipe Scene(Action<SceneObject>? addMore = null) =>
        new("ProvingGround", (Action<SceneObject>)Build + addMore);

    private static void Build(SceneObject root)
    {
        AddLand(root);
        AddSea(root);
        // Plain, paving and markings share one height, so depth alone cannot order them; both
        // models therefore take decal materials.
        root.AddModel("Runway", Models.Lazy(Paving), Vector3.Up * PlainHeight).Get<MeshView>().Material =
            Material.Decal(0);
        root.AddModel("Markings", Models.Lazy(Markings), Vector3.Up * PlainHeight).Get<MeshView>().Material =
            Material.Decal(2);
        root.AddModel("Wall", Models.Lazy(mesh => mesh.Box(Palette.Brick, default, Wall.Size)), Wall.Centre)
            .Add(new BoxSolid { Size = Wall.Size });
        Array.ForEach(rampDegrees, degrees => AddRamp(root, degrees));
    }

    /// <summary>
    /// The shore runs straight from west to east, as only z counts. The ground is level at 4 m down
    /// to z = -200, falls 1 m in 10, crosses sea level at z = -240 and stays at -30 m from z = -540
    /// southward.
    /// </summary>
    private static float HeightOf(float x, float z) =>
        Scalar.Clamp(PlainHeight + (z - BeachZ) * BeachSlope, -SeaDepth, PlainHeight);

    private static void AddLand(SceneObject root)
    {
        SceneObject land = root.AddChild("Land");
        (land.Layer, land.Tag) = (Layers.Terrain, Tags.Terrain);
        land.Add(new TerrainSolid { Field = Ground });
        // A pixel covers 10 m. Here v runs from south to north, so sand gives way to grass at v of
        // about 0.48, where the slope meets the plain.
        Texture colours = Texture.Lazy(ColourMapPixels, ColourMapPixels, static texture =>
            texture.Fill(static (_, v) => (v - 0.5f) * Width < BeachZ ? Palette.Sand : Palette.Grass));
        land.Add(new TerrainView { Ground = Ground, ColourMap = colours });
    }

    private static void AddSea(SceneObject root)
    {
        SceneObject sea = root.AddChild("Sea", Vector3.Up * SeaLevel);
        sea.Layer = Layers.Water;
        var size = new Vector3(Width, SeaDepth, Width);
        // The box hangs below the object, with its top at sea level and its bottom at the deepest
        // bed. As a trigger it lets bodies sink in instead of carrying them.
        sea.Add(new BoxSolid { Size = size, Centre = Vector3.Down * SeaDepth / 2f, IsTrigger = true });
        sea.Add(new WaterView { Bed = Ground });
    }

    private static void AddRamp(SceneObject root, float degrees)
    {
        // From foot to top edge: for 30 degrees about (0, 30, 52). The side is then a right
        // triangle in (z, y), which ExtrudeX draws across the width and Across turns into the six
        // hull points.
        Vector3 top = Ramp(degrees).Rotation * Vector3.Forward * RampLength;
        Vector2[] side = [Vector2.Zero, new(top.Z, top.Y), new(top.Z, 0f)];
        Mesh mesh = Models.Lazy(mesh => mesh.ExtrudeX(Palette.Concrete, -RampWidth / 2f, RampWidth / 2f, side));
        IEnumerable<Vector3> Across(float x) => side.Select(point => new Vector3(x, point.Y, point.X));
        // The middle of the slope less half its length is the foot, the origin of both mesh and
        // hull. The slope is already in their points, so the object itself must stay unrotated.
        root.AddModel($"Ramp {degrees}", mesh, Ramp(degrees).Position - top / 2f)
            .Add(new HullSolid { Points = [.. Across(-RampWidth / 2f), .. Across(RampWidth / 2f)] });
    }

    private static void Paving(MeshBuilder mesh)
    {
        for (float z = 0f; z < RunwayLength; z += MarkingSpacing)
        {
            Strip(mesh, Palette.Asphalt, z, RunwayWidth, MarkingSpacing);
        }
    }

    private static void Markings(MeshBuilder mesh)
    {
        // Starts one spacing in and paints 25 m of every 50, so the last stripe ends at 1,975 m,
        // short of the runway's end.
        for (float z = MarkingSpacing; z < RunwayLength; z += MarkingSpacing)
        {
            Strip(mesh, Palette.White, z, width: 1f, MarkingSpacing / 2f);
        }
    }

    /// <summary>
    /// The corners run clockwise as seen from above. Keep that order, since it decides which side
    /// of the face is the front.
    /// </summary>
    private static void Strip(MeshBuilder mesh, Colour colour, float z, float width, float length) => mesh.Face(
        colour,
        new Vector3(-width / 2f, 0f, z),
        new Vector3(-width / 2f, 0f, z + length),
        new Vector3(width / 2f, 0f, z + length),
        new Vector3(width / 2f, 0f, z));
}
