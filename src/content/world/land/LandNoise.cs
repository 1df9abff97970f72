namespace Skyvantor.Content.World;

/// <summary>Smooth noise over the map. A wavelength is the distance in metres between its humps.</summary>
internal static class LandNoise
{
    /// <summary>About -1..1.</summary>
    public static float Smooth(Vector2 point, float wavelength, int seed = 0)
    {
        // The lattice is turned so that its rows do not show along the map's axes.
        float x = (0.8f * point.X + 0.6f * point.Y) / wavelength + 0.37f * seed;
        float y = (0.8f * point.Y - 0.6f * point.X) / wavelength + 0.61f * seed;
        (int column, int row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        (float u, float v) = (x - column, y - row);
        float across = u * u * (3f - 2f * u);
        float near = float.Lerp(Slope(column, row, seed, u, v), Slope(column + 1, row, seed, u - 1f, v), across);
        float far = float.Lerp(
            Slope(column, row + 1, seed, u, v - 1f), Slope(column + 1, row + 1, seed, u - 1f, v - 1f), across);
        return 2f * float.Lerp(near, far, v * v * (3f - 2f * v));
    }

    /// <summary>About -1..1, with finer and fainter layers on top.</summary>
    public static float Rolling(Vector2 point, float wavelength, int layers, int seed = 0)
    {
        float sum = 0f;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += Smooth(point, wavelength / (1 << layer), seed + layer) / (1 << layer);
        }

        return 0.75f * sum;
    }

    /// <summary>About 0..1, with sharp crests at 1 and smooth valleys.</summary>
    public static float Ridged(Vector2 point, float wavelength, int layers, int seed = 0)
    {
        (float sum, float weight) = (0f, 0.6f);
        for (int layer = 0; layer < layers; layer++)
        {
            float crest = 1f - MathF.Abs(Smooth(point, wavelength / (1 << layer), seed + layer));
            sum += crest * crest * weight;
            weight *= 0.25f + 0.3f * crest;
        }

        return sum;
    }

    private static float Slope(int column, int row, int seed, float u, float v)
    {
        uint bits = (uint)(column * 374_761_393 + row * 668_265_263 + seed * 1_442_695_041);
        bits = (bits ^ bits >> 13) * 1_274_126_177;
        bits ^= bits >> 16;
        return ((bits & 0xFF) / 127.5f - 1f) * u + ((bits >> 8 & 0xFF) / 127.5f - 1f) * v;
    }
}
