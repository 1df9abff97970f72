/*
 * Finds the two keys around x and blends their values, adding a cubic correction when the curve is
 * smooth. The search relies on the keys rising in x; the constructor refuses only an empty set. A
 * single key makes a constant curve.
 */
namespace Skyvantor.Engine.Maths;

/// <summary>A tuning curve through keys in rising order of x. Outside its keys it holds the end values.</summary>
public sealed class Curve
{
    private readonly (float X, float Y)[] keys;
    private readonly bool isSmooth;

    private Curve((float X, float Y)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.isSmooth = isSmooth;
    }

    public IReadOnlyList<(float X, float Y)> Keys => keys;

    public static Curve Constant(float value) => Linear((0f, value));

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params (float X, float Y)[] keys) => new(keys, isSmooth: false);

    /// <summary>A rounded line through the keys that never overshoots them.</summary>
    public static Curve Smooth(params (float X, float Y)[] keys) => new(keys, isSmooth: true);

    public float At(float x)
    {
        // The negated test also sends NaN to the first value.
        if (!(x > keys[0].X))
        {
            return keys[0].Y;
        }

        for (int next = 1; next < keys.Length; next++)
        {
            if (x < keys[next].X)
            {
                return Between(next - 1, Scalar.InverseLerp(keys[next - 1].X, keys[next].X, x));
            }
        }

        return keys[^1].Y;
    }

    private float Between(int key, float t)
    {
        float straight = Scalar.Lerp(keys[key].Y, keys[key + 1].Y, t);
        if (!isSmooth)
        {
            return straight;
        }

        float width = keys[key + 1].X - keys[key].X;
        // The correction vanishes at both keys, where the curve's slope is exactly SlopeAt. Smooth
        // keys (0, 0), (1, 1), (2, 4) read at 0.5 give straight 0.5, bend -0.25 and result 0.4375.
        float bend = (SlopeAt(key) - Chord(key)) * (1f - t) - (SlopeAt(key + 1) - Chord(key)) * t;
        return straight + width * t * (1f - t) * bend;
    }

    private float Chord(int key) => (keys[key + 1].Y - keys[key].Y) / (keys[key + 1].X - keys[key].X);

    private float SlopeAt(int key)
    {
        float before = Chord(Math.Max(key - 1, 0));
        float after = Chord(Math.Min(key, keys.Length - 2));
        // The harmonic mean leans to the flatter chord: 1 and 3 give 1.5. Where the chords change
        // sign or one is flat, the zero slope keeps the curve from overshooting the key.
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }
}
