/*
 * Turns a position and a seed into a repeatable number without storing anything, so the order of
 * calls doesn't matter. Each value starts from a hash of whole-number coordinates, which is either
 * scaled directly or read as slopes at a cell's four corners and blended. The layered forms sum
 * that blend at doubling detail and differ only in how they shape each layer.
 */
namespace Skyvantor.Content.Modelling;

/// <summary>Smooth, repeatable randomness over a plane. Its features are about one unit across.</summary>
public static class Noise
{
    /// <summary>
    /// Smooth noise is 0 at whole-number points, and doubling keeps those whole, so without this
    /// fraction all octaves would vanish together there.
    /// </summary>
    private const float OctaveShift = 17.31f;

    /// <summary>In [0, 1), unrelated from one cell to the next.</summary>
    public static float Cell(int x, int y, int seed = 0) => (Scramble(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>Rolling, about -1..1.</summary>
    public static float At(Vector2 point, int seed = 0)
    {
        (int x, int y) = (Scalar.FloorToInt(point.X), Scalar.FloorToInt(point.Y));
        Vector2 inCell = point - new Vector2(x, y);
        Vector2 blend = inCell * inCell * (new Vector2(3f) - 2f * inCell);
        return 1.5f * float.Lerp(
            float.Lerp(Slope(0, 0), Slope(1, 0), blend.X),
            float.Lerp(Slope(0, 1), Slope(1, 1), blend.X),
            blend.Y);

        float Slope(int right, int up)
        {
            // Hashing the corner's own coordinates gives neighbouring cells the same slope at a
            // shared corner, so no seam shows.
            uint bits = Scramble(x + right, y + up, seed);
            var gradient = new Vector2((short)bits, (short)(bits >> 16)) / short.MaxValue;
            return Vector2.Dot(gradient, inCell - new Vector2(right, up));
        }
    }

    /// <summary>Rolling with ever finer detail, about -1..1.</summary>
    public static float Layered(Vector2 point, int octaves, int seed = 0) =>
        Sum(point, octaves, seed, static value => value);

    /// <summary>Sharp crests between round valleys, 0..1.</summary>
    public static float Ridged(Vector2 point, int octaves, int seed = 0) =>
        Sum(point, octaves, seed, static value => (1f - MathF.Abs(value)) * (1f - MathF.Abs(value)));

    private static float Sum(Vector2 point, int octaves, int seed, Func<float, float> shape)
    {
        (float sum, float weights, float weight) = (0f, 0f, 1f);
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * shape(At(point, seed + octave));
            weights += weight;
            weight /= 2f;
            point = point * 2f + new Vector2(OctaveShift);
        }

        // Three octaves weigh 1 + 0.5 + 0.25 = 1.75. Dividing by that keeps one layer's range;
        // zero octaves would give NaN.
        return sum / weights;
    }

    private static uint Scramble(int x, int y, int seed)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
