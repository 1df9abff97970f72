/*
 * Grows grass in square tiles round the eye and keeps their meshes for later frames. Show finds
 * the tiles within reach, takes each from the dictionary or has Sow make it, and adds the near
 * ones to the draw list. Sow scatters tufts as Growth allows, and AddBlade appends their
 * triangles. Density is baked into the meshes, so setting it discards them.
 */
namespace Skyvantor.Engine.Graphics;

/// <summary>Tufts of grass on the ground round the camera.</summary>
public sealed class GrassView : View
{
    private const float TileMetres = 20f;
    private const int TuftsPerTile = 110;
    private const int BladesPerTuft = 3;
    private const int MostTilesKept = 200;
    private const float BladeHalfWidth = 0.06f;

    /// <summary>Blades are thinner than a pixel beyond this share of the draw distance.</summary>
    private const float SeenShare = 0.4f;

    private const float DeepestSnowCover = 0.5f;

    private static readonly Material Blades = new() { IsTwoSided = true };

    private readonly Dictionary<(int X, int Z), Mesh> tiles = [];

    public required HeightField Ground { get; init; }

    /// <summary>From world x and z, the colour of the grass there, and as alpha how thickly it grows.</summary>
    public required Func<float, float, Colour> Growth { get; init; }

    public float DrawDistance { get; set; } = 100f;

    /// <summary>0 shows none, 1 all.</summary>
    public float Density
    {
        get;
        set
        {
            field = value;
            tiles.Clear();
        }
    } = 1f;

    public override void Show(DrawList list)
    {
        // At the default distance of 100 this is 40 m, so an eye at x = 0 looks through tiles -2
        // to 2.
        float reach = DrawDistance * SeenShare;
        if (Density <= 0f || list.Eye.Y - Ground.HeightAt(list.Eye) > reach || list.Atmosphere.SnowCover > DeepestSnowCover)
        {
            return;
        }

        // Tested before the loop, so no tile is dropped during a pass, though the count may go
        // over the limit.
        if (tiles.Count > MostTilesKept)
        {
            tiles.Clear();
        }

        for (int z = TileAt(list.Eye.Z - reach); z <= TileAt(list.Eye.Z + reach); z++)
        {
            for (int x = TileAt(list.Eye.X - reach); x <= TileAt(list.Eye.X + reach); x++)
            {
                Mesh tile = tiles.TryGetValue((x, z), out Mesh? sown) ? sown : tiles[(x, z)] = Sow(x, z);
                // Bare tiles are kept too, so that their ground is not sown again each frame.
                if (tile.TriangleCount > 0 && list.DistanceTo(tile.Bounds) < reach)
                {
                    list.Add(tile, Blades, Matrix4x4.Identity, tile.Bounds, castsShadow: false);
                }
            }
        }
    }

    /// <summary>
    /// Rounds down, not towards zero: -5 m lies in tile -1, apart from +5 m in tile 0.
    /// </summary>
    private static int TileAt(float metres) => Scalar.FloorToInt(metres / TileMetres);

    private static void AddBlade(List<Vertex> vertices, Vector3 root, Colour colour, Dice dice)
    {
        Vector3 across = Vectors.FromHeading(dice.Range(0f, 360f));
        Vector3 tip = root + across * 0.2f + Vector3.Up * dice.Range(0.2f, 0.45f);
        vertices.Add(new Vertex(root - across * BladeHalfWidth, Vector3.Up, colour.Shaded(0.9f)));
        vertices.Add(new Vertex(root + across * BladeHalfWidth, Vector3.Up, colour.Shaded(0.9f)));
        vertices.Add(new Vertex(tip, Vector3.Up, colour.Shaded(1.25f)));
    }

    private Mesh Sow(int tileX, int tileZ)
    {
        // The cast to uint keeps a negative tileZ from spreading its sign over the half that holds
        // tileX.
        var dice = new Dice((long)tileX << 32 ^ (uint)tileZ);
        List<Vertex> vertices = [];
        for (int tuft = 0; tuft < TuftsPerTile; tuft++)
        {
            (float x, float z) = ((tileX + dice.Next()) * TileMetres, (tileZ + dice.Next()) * TileMetres);
            Colour growth = Growth(x, z);
            for (int blades = dice.Roll(growth.A * Density) ? BladesPerTuft : 0; blades > 0; blades--)
            {
                AddBlade(vertices, new Vector3(x, Ground.HeightAt(x, z), z), growth.WithAlpha(1f), dice);
            }
        }

        // Blades share no vertices, so the indices just count up, three to a blade.
        return new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }
}
