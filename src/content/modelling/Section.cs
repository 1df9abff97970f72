namespace Skyvantor.Content.Modelling;

/// <summary>A slice across a fuselage, a hull or a car body. A width of 0 brings the loft to a point.</summary>
/// <param name="Squareness">1 is a diamond, 2 an ellipse, 4 a rounded box and 10 nearly a box.</param>
public readonly record struct Section(float Z, float Width, float Bottom, float Top, float Squareness = 2f)
{
    /// <summary>For the lower half, where it differs: about 1.2 gives a boat its keel, 6 a flat floor.</summary>
    public float? BottomSquareness { get; init; }

    /// <summary>The height of the widest line, from 0 at the bottom to 1 at the top.</summary>
    public float Waist { get; init; } = 0.5f;

    /// <summary>The share of its width that the section keeps toward the top, as a cabin's sides lean in.</summary>
    public float TopTaper { get; init; } = 1f;

    public float X { get; init; }

    public static Section Round(float z, float radius, float y = 0f) => new(z, 2f * radius, y - radius, y + radius);

    /// <summary>Puts more sections between the given ones, on rounded lines that never overshoot them.</summary>
    public static Section[] Smoothed(int steps, params Section[] sections)
    {
        Section[] keys = [.. sections.OrderBy(section => section.Z)];
        return
        [
            .. keys.Zip(keys.Skip(1)).SelectMany(pair => Enumerable.Range(0, steps)
                .Select(step => Between(keys, float.Lerp(pair.First.Z, pair.Second.Z, step / (float)steps)))),
            keys[^1],
        ];
    }

    /// <summary>The point of the outline at a share of a full turn, clockwise from the top.</summary>
    public Vector3 PointAt(float turn)
    {
        (float sin, float cos) = float.SinCosPi(2f * turn);
        float power = 2f / (cos >= 0f ? Squareness : BottomSquareness ?? Squareness);
        (float across, float rise) = (Bulge(sin), Bulge(cos));
        float waist = float.Lerp(Bottom, Top, Waist);
        return new Vector3(
            X + across * Width / 2f * Scalar.Lerp(1f, TopTaper, rise),
            waist + rise * (rise >= 0f ? Top - waist : waist - Bottom),
            Z);

        float Bulge(float value) =>
            MathF.Abs(value) < 1e-5f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
    }

    private static Section Between(Section[] keys, float z)
    {
        return new Section(z, Blend(key => key.Width), Blend(key => key.Bottom), Blend(key => key.Top))
        {
            Squareness = Blend(key => key.Squareness),
            BottomSquareness = Blend(key => key.BottomSquareness ?? key.Squareness),
            Waist = Blend(key => key.Waist),
            TopTaper = Blend(key => key.TopTaper),
            X = Blend(key => key.X),
        };

        float Blend(Func<Section, float> measure) => Curve.Smooth([.. keys.Select(key => (key.Z, measure(key)))]).At(z);
    }
}
