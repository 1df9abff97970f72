namespace Skyvantor.Desktop.Rendering;

/// <summary>Textures with one texel to each sample of a height field.</summary>
internal static class GroundMaps
{
    /// <summary>The depths in metres that the least and the greatest value of a depth map stand for.</summary>
    public static readonly Vector2 DepthRange = new(-2f, 18f);

    /// <summary>A place is compared with the ground this many cells away, to tell a hollow from a ridge.</summary>
    private const int HollowCells = 5;

    /// <summary>The scale and the offset from world x and z to the texture's coordinates.</summary>
    public static Vector4 Fit(HeightField ground)
    {
        Vector2 scale = Vector2.One / (new Vector2(ground.SamplesX, ground.SamplesZ) * ground.CellSize);
        Vector2 offset = (new Vector2(ground.CellSize / 2f) - ground.Origin.XZ) * scale;
        return new Vector4(scale, offset.X, offset.Y);
    }

    /// <summary>The normal's x and z, the share of farmland, and the openness to the sky; a pixel to each sample.</summary>
    public static uint[] Relief(HeightField ground, Texture? fields)
    {
        // Painted here, if it is not yet, so that the rows read plain pixels and paint nothing themselves.
        uint[]? farmland = fields?.Pixels;
        (int width, int height) = (fields?.Width ?? 0, fields?.Height ?? 0);
        return Paint(ground, (x, z) =>
        {
            Vector3 normal = ground.SmoothNormal(x, z) / 2f + new Vector3(0.5f);
            float farmed = farmland is null
                ? 0f
                : Colour.Unpack(farmland[z * height / ground.SamplesZ * width + x * width / ground.SamplesX]).R;
            return new Colour(normal.X, normal.Z, farmed, Openness(ground, x, z));
        });
    }

    /// <summary>The depth of the water over its bed; with no bed, a single pixel of the greatest depth.</summary>
    public static uint[] Depths(HeightField? bed, float level) => bed is null
        ? [uint.MaxValue]
        : Paint(bed, (x, z) =>
            new Colour(Scalar.InverseLerp(DepthRange.X, DepthRange.Y, level - bed.Origin.Y - bed[x, z]), 0f, 0f));

    /// <summary>A texture of the map's pixels, which are one to each sample of the field, or a single one.</summary>
    public static DeviceTexture Upload(GL gl, HeightField? field, uint[] pixels) => field is null || pixels.Length == 1
        ? new DeviceTexture(gl, 1, 1).Write(pixels)
        : new DeviceTexture(gl, field.SamplesX, field.SamplesZ).Write(pixels);

    private static float Openness(HeightField ground, int x, int z)
    {
        float around = ground[x - HollowCells, z] + ground[x + HollowCells, z]
            + ground[x, z - HollowCells] + ground[x, z + HollowCells];
        return 0.5f + Scalar.Clamp((ground[x, z] - around / 4f) / (HollowCells * ground.CellSize), -0.25f, 0.12f);
    }

    private static uint[] Paint(HeightField ground, Func<int, int, Colour> colourAt)
    {
        uint[] pixels = new uint[ground.SamplesX * ground.SamplesZ];
        Parallel.For(0, ground.SamplesZ, z =>
        {
            for (int x = 0; x < ground.SamplesX; x++)
            {
                pixels[z * ground.SamplesX + x] = colourAt(x, z).Packed;
            }
        });
        return pixels;
    }
}
