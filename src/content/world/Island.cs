namespace Skyvantor.Content.World;

/// <summary>The island in a scene: ground, water, woods and everything built on them.</summary>
public sealed class Island
{
    private const float SeaSize = 24_000f;
    private const float WaterDepth = 40f;

    private static readonly Texture colourMap = Painted("kept-colour-map.bin", 1024, GroundCover.ColourAt);
    private static readonly Texture fieldMap =
        Painted("kept-field-map.bin", 512, static at => Colour.Red.Shaded(GroundCover.Fields(at)));

    private Island(SceneObject root)
    {
        Root = root;
        SceneObject ground = root.AddChild(new SceneObject("Terrain") { Layer = Layers.Terrain, Tag = Tags.Terrain });
        ground.Add(new TerrainSolid { Field = Land.Ground });
        GroundTextures.Publish(ground);
        Terrain = ground.Add(new TerrainView
        {
            Ground = Land.Ground,
            ColourMap = colourMap,
            FieldMap = fieldMap,
            SnowLine = GroundCover.SnowLine,
        });
        Grass = ground.Add(new GrassView { Ground = Land.Ground, Growth = GroundCover.GrassAt });
        WaterContainer = root.AddChild(new SceneObject("Water") { Layer = Layers.Water });
        AddWaters();
        Scenery scenery = AddScenery();
        Forest = ground.Add(new ForestView { Plants = () => scenery.Plants });
        Stars = scenery.Stars;
    }

    public SceneObject Root { get; }

    /// <summary>The parent of the solid boxes of the sea and the lakes, and of no other collider.</summary>
    public SceneObject WaterContainer { get; }

    public TerrainView Terrain { get; }

    public GrassView Grass { get; }

    public ForestView Forest { get; }

    /// <summary>Where the hidden stars lie, in the order of their ids.</summary>
    public IReadOnlyList<Vector3> Stars { get; }

    /// <summary>
    /// The heavy work, which any thread may do beforehand. The traffic's lanes are laid on another thread meanwhile, and
    /// with a window, the maps that the first frame shows are then painted on other threads, while the scene is built.
    /// </summary>
    public static void Prepare()
    {
        TrafficLanes.Prepare();
        _ = WildTrees.All;
        if (Drawing.Device is not null)
        {
            Task.Run(PaintMaps);
        }
    }

    private static void PaintMaps()
    {
        try
        {
            _ = colourMap.Pixels;
            _ = fieldMap.Pixels;
            _ = Chart.Painting.Pixels;
        }
        catch (Exception exception)
        {
            Log.Fault("painting the island's maps", exception);
        }
    }

    /// <summary>Builds the island under an object that stands at the origin.</summary>
    public static Island Build(SceneObject parent) => new(parent.AddChild("Island"));

    /// <summary>A map over the whole island, painted when first needed or read as kept from an earlier start.</summary>
    private static Texture Painted(string keptAs, int size, Func<Vector2, Colour> colourAt) =>
        Texture.Lazy(size, size, texture => KeptArrays.Fill(
            keptAs, KeptArrays.CodeKey(typeof(Island)), texture.Pixels, pixels => Paint(pixels, colourAt)));

    private static void Paint(uint[] pixels, Func<Vector2, Colour> colourAt)
    {
        int size = (int)Math.Sqrt(pixels.Length);

        // The ground and the woods that the colours are read from are made on this thread, before the rows ask.
        _ = colourAt(Vector2.Zero);
        Parallel.For(0, size, Land.AllCores, row =>
        {
            for (int column = 0; column < size; column++)
            {
                Vector2 at = (new Vector2(column + 0.5f, row + 0.5f) * 2f / size - Vector2.One) * Land.HalfSize;
                pixels[row * size + column] = colourAt(at).Packed;
            }
        });
    }

    private void AddWaters()
    {
        AddWater("Sea", new Plot(new Spot(0f, Waters.SeaLevel, 0f), SeaSize, SeaSize), WaterDepth)
            .Add(new WaterView { Bed = Land.Ground });
        foreach (Lake lake in Waters.Lakes)
        {
            // The view is a rectangle along the map's axes, so it hangs beside the turned box.
            Plot extent = lake.Extent;
            AddWater(lake.Name, extent, depth: 10f);
            Vector3 size = Vector3.Abs(lake.Centre.Forward) * lake.Straight + new Vector3(extent.Width);
            WaterContainer.AddChild($"{lake.Name} surface", lake.Centre.Position).Add(new WaterView
            {
                Size = size.XZ,
                Bed = Land.Ground,
                Deep = Colour.Hex(0x1E6C8C),
                Shallow = Colour.Hex(0x58B5A6),
                Swell = 0.4f,
            });
        }
    }

    private SceneObject AddWater(string name, Plot surface, float depth)
    {
        SceneObject water = WaterContainer.AddChild(name, surface.Centre.Position, surface.Centre.Rotation);
        water.Add(new BoxSolid { Centre = Vector3.Down * depth / 2f, Size = new(surface.Width, depth, surface.Length) });
        return water;
    }

    private Scenery AddScenery()
    {
        var scenery = new Scenery(Root.AddChild("Scenery"));
        foreach (Airport airport in Airports.All)
        {
            AirportScenery.Build(scenery, airport);
        }

        foreach (Jetty jetty in Waters.Jetties)
        {
            JettyScenery.Build(scenery, jetty);
        }

        foreach (Spot pad in Sites.Helipads)
        {
            scenery.Lot(pad).Helipad();
        }

        foreach (Plant tree in WildTrees.All)
        {
            scenery.AddTree(tree);
        }

        RoadScenery.Build(scenery, Land.Roads);
        CityZone.Build(scenery);
        PortZone.Build(scenery);
        NuclearZone.Build(scenery);
        JapanZone.Build(scenery);
        Countryside.Build(scenery);
        Towns.Build(scenery);
        scenery.Finish();
        return scenery;
    }
}
