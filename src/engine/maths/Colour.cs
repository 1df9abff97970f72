/*
 * Holds a colour as a plain value and converts it to and from packed integers, hue and vectors.
 * Its arithmetic does not clamp, so channels can leave 0..1 until Packed limits them. The two
 * integer layouts differ: Hex takes red from the highest of its three bytes, while Packed and
 * Unpack keep it in the lowest of four.
 */
namespace Skyvantor.Engine.Maths;

/// <summary>A colour as it looks on screen (sRGB), each channel 0..1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1f, 0f, 0f);
    public static readonly Colour Green = new(0f, 1f, 0f);
    public static readonly Colour Blue = new(0f, 0f, 1f);
    public static readonly Colour Yellow = new(1f, 0.92f, 0.02f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Colour Unpack(uint bytes) =>
        new((bytes & 0xFF) / 255f, (bytes >> 8 & 0xFF) / 255f, (bytes >> 16 & 0xFF) / 255f, (bytes >> 24) / 255f);

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new Colour(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            // The sector is the channel's place on a wheel of six: full from 4 to 6, lowest from 1
            // to 3, and sloping between. Hue 0 gives red 5, green 3 and blue 1, so red gets the
            // whole value and the others value * (1 - saturation).
            float sector = Scalar.Wrap(offset + hue * 6f, 6f);
            return value * (1f - saturation * Scalar.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        Scalar.Lerp(from.R, to.R, t),
        Scalar.Lerp(from.G, to.G, t),
        Scalar.Lerp(from.B, to.B, t),
        Scalar.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// The added 0.5 makes the cast round to the nearest: 0.5 becomes 128, not 127. The clamp keeps
    /// the result within eight bits, so that it cannot spill into the next channel of Packed.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
