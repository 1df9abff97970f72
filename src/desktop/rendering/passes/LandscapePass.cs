using System.Collections.Concurrent;

namespace Skyvantor.Desktop.Rendering;

/// <summary>Draws ground, water and sky, after the meshes that hide parts of them.</summary>
internal sealed class LandscapePass
{
    private const float PixelsPerErrorUnit = 1f / 100f;
    private const float LeastTolerancePixels = 1.3f;

    /// <summary>The tolerance is in pixels of a picture this high, so that a larger window gets no more triangles.</summary>
    private const float UsualHeightPixels = 720f;

    /// <summary>The ground is pushed back by about its tolerance, so that the simplified one buries no road.</summary>
    private const float PushPerTolerance = 0.8f;

    private const float SeaFloorDepth = 3f;

    private readonly Gpu gpu;
    private readonly Buffers<Vector3> ground;
    private readonly Buffers<Vector3> square;

    /// <summary>The pixels of maps worked out ahead, until they are uploaded.</summary>
    private readonly ConcurrentDictionary<View, uint[]> prepared = [];

    /// <summary>The cuts of the ground begun for the frame, until the ground is drawn: how many indices are plain.</summary>
    private readonly Dictionary<TerrainView, Task<int>> cuts = [];

    private readonly Func<Gpu, TerrainView, GroundCopy> groundOf;
    private readonly Func<Gpu, WaterView, DeviceTexture> depthsOf;

    public LandscapePass(Gpu gpu)
    {
        this.gpu = gpu;
        groundOf = (gpu, view) =>
        {
            uint[] relief = Prepared(view) ?? GroundMaps.Relief(view.Ground, view.FieldMap);
            return new GroundCopy(GroundMaps.Upload(gpu.Gl, view.Ground, relief),
                view.FieldMap is null ? null : FarmlandBlocks.Of(view.Ground, relief));
        };
        depthsOf = (gpu, view) =>
            GroundMaps.Upload(gpu.Gl, view.Bed, Prepared(view) ?? GroundMaps.Depths(view.Bed, view.Transform.Position.Y));
        ground = new Buffers<Vector3>(gpu, Field.Floats(3));
        square = new Buffers<Vector3>(gpu, Field.Floats(3));
        square.FillQuads([new(-0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f), new(0.5f, 0f, -0.5f)]);
    }

    /// <summary>
    /// Begins to cut the ground that the camera sees on another thread, so that the work is done while the meshes
    /// in front of it are sent, which keep this thread busy, and is ready by the time the ground is drawn.
    /// </summary>
    public void BeginCuts(DrawList list)
    {
        foreach (TerrainView terrain in list.Terrains)
        {
            TerrainMesher mesher = MesherOf(terrain, list);
            float tolerance = Tolerance(terrain, list);
            FarmlandBlocks? farmland = gpu.CopyOf(terrain, groundOf).Farmland;
            cuts[terrain] = Task.Run(() =>
            {
                mesher.Cut(list, tolerance);
                return farmland?.PutPlainFirst(CollectionsMarshal.AsSpan(mesher.Positions), mesher.Indices)
                    ?? mesher.Indices.Count;
            });
        }
    }

    public void Draw(DrawList list, Features lighting)
    {
        Features detail = list.Camera.HasSimpleShading ? Features.Simple : Features.None;
        gpu.Gl.PolygonOffset(0f, 0f);
        gpu.Gl.Enable(EnableCap.CullFace);
        foreach (TerrainView terrain in list.Terrains)
        {
            DrawTerrain(terrain, list, lighting | detail | (terrain.IsMatte ? Features.Simple : Features.None));
        }

        gpu.Gl.Disable(EnableCap.CullFace);
        foreach (WaterView water in list.Waters)
        {
            DrawWater(water, list, lighting | detail);
        }

        if (list.Camera.Backdrop == Backdrop.Sky)
        {
            gpu.Gl.PolygonOffset(0f, 0f);
            gpu.Shaders.Use("sky", detail | (list.Atmosphere.Night > 0f ? Features.Starry : Features.None));
            square.Draw(0, 3);
        }
    }

    /// <summary>Works out ahead, on any thread, the simplification of the ground and the maps of ground and water.</summary>
    public void Prepare(IReadOnlyList<View> views)
    {
        float seaLevel = SeaLevel(views.OfType<WaterView>());
        Parallel.ForEach(views.Where(static view => view is TerrainView or WaterView), view =>
        {
            if (view is TerrainView terrain)
            {
                terrain.Mesher ??= new TerrainMesher(terrain.Ground, seaLevel - SeaFloorDepth);
                prepared[terrain] = GroundMaps.Relief(terrain.Ground, terrain.FieldMap);
            }
            else if (view is WaterView water)
            {
                prepared[water] = GroundMaps.Depths(water.Bed, water.Transform.Position.Y);
            }
        });
    }

    private static float SeaLevel(IEnumerable<WaterView> waters) =>
        waters.FirstOrDefault(static water => water.Size is null)?.Transform.Position.Y ?? float.MinValue;

    private uint[]? Prepared(View view) => prepared.TryRemove(view, out uint[]? pixels) ? pixels : null;

    private static TerrainMesher MesherOf(TerrainView view, DrawList list) =>
        view.Mesher ??= new TerrainMesher(view.Ground, SeaLevel(list.Waters) - SeaFloorDepth);

    private static float Tolerance(TerrainView view, DrawList list) =>
        (LeastTolerancePixels + view.PixelError * PixelsPerErrorUnit) * list.Camera.PictureSize.Y / UsualHeightPixels;

    private void DrawTerrain(TerrainView view, DrawList list, Features features)
    {
        TerrainMesher mesher = MesherOf(view, list);
        float tolerance = Tolerance(view, list);
        cuts.Remove(view, out Task<int>? cut);

        // What is in front of the ground is drawn out while its cut is awaited.
        gpu.HandOver();
        int plain = cut!.GetAwaiter().GetResult();
        int all = mesher.Indices.Count;
        ground.Fill(CollectionsMarshal.AsSpan(mesher.Positions), CollectionsMarshal.AsSpan(mesher.Indices));

        gpu.CopyOf(view, groundOf).Relief.Bind(Slot.Relief);
        DeviceTexture colours = gpu.CopyOf(view.ColourMap);
        colours.Bind(Slot.Picture);

        // Its texels are metres wide and seldom smaller than a pixel, so reductions would only cost time.
        colours.Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gpu.Gl.PolygonOffset(tolerance * PushPerTolerance, 2f);
        DrawGround(view, features, 0, plain);
        DrawGround(view, features | Features.Farmed, plain, all - plain);
    }

    private void DrawGround(TerrainView view, Features features, int firstIndex, int count)
    {
        if (count == 0)
        {
            return;
        }

        Vector2 offset = -view.Ground.Origin.XZ / view.Ground.Size;
        gpu.Shaders.Use("terrain", features);
        gpu.Shaders.Set("pictureFit", new Vector4(Vector2.One / view.Ground.Size, offset.X, offset.Y));
        gpu.Shaders.Set("reliefFit", GroundMaps.Fit(view.Ground));
        gpu.Shaders.Set("rockAndSnowLine", new Vector4(view.Rock.Rgb, view.SnowLine));
        ground.Draw(firstIndex, count);
    }

    /// <summary>The device's copy of a ground's relief, and where on it fields may show, if it has fields.</summary>
    private sealed record GroundCopy(DeviceTexture Relief, FarmlandBlocks? Farmland) : IDisposable
    {
        public void Dispose() => Relief.Dispose();
    }

    private void DrawWater(WaterView view, DrawList list, Features features)
    {
        Vector3 centre = view.Transform.Position - list.Eye;
        Vector2 size = view.Size ?? new Vector2(list.Camera.FarClip * 4f);
        gpu.CopyOf(view, depthsOf).Bind(Slot.Relief);
        gpu.Shaders.Use("water", features);
        gpu.Shaders.Set("model", Matrix4x4.CreateScale(size.AtHeight(1f))
            * Matrix4x4.CreateTranslation(view.Size is null ? Vector3.Up * centre.Y : centre));
        gpu.Shaders.Set("reliefFit", view.Bed is null ? Vector4.Zero : GroundMaps.Fit(view.Bed));
        gpu.Shaders.Set("deepAndSwell", new Vector4(view.Deep.Rgb, view.Swell));
        gpu.Shaders.Set("shallow", view.Shallow.Rgba);
        gpu.Shaders.Set("depthRange", new Vector4(GroundMaps.DepthRange, 0f, 0f));
        square.Draw();
    }
}
