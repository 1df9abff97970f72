/*
 * Answers sine and cosine from one turn sampled at 1024 even steps, taking the nearest sample at
 * or below the wrapped angle without interpolating.
 */
namespace Skyvantor.Game.Core;

/// <summary>Sine and cosine from tables, for oscillations that need no precision.</summary>
public static class CosSinFast
{
    private const int lookupTableSize = 1024;
    private const float mconst = lookupTableSize / Config.TwoPi;

    private static readonly float[] mSin = new float[lookupTableSize];
    private static readonly float[] mCos = new float[lookupTableSize];

    static CosSinFast() => InitTab();

    public static void InitTab()
    {
        float angle = 0f;
        for (int i = 0; i < lookupTableSize; i++)
        {
            (mSin[i], mCos[i]) = MathF.SinCos(angle);
            angle += Config.TwoPi / lookupTableSize;
        }
    }

    public static float Sine(float radians) => mSin[IndexOf(radians)];

    public static float Cose(float radians) => mCos[IndexOf(radians)];

    /// <summary>
    /// Half a turn lands at about index 512. The clamp keeps a product that rounds up to 1024 from
    /// reading past the tables.
    /// </summary>
    private static int IndexOf(float radians) =>
        Scalar.Clamp(Scalar.FloorToInt(Scalar.Wrap(radians, Config.TwoPi) * mconst), 0, lookupTableSize - 1);
}
