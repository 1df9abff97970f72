/*
 * Paints characters and a helicopter pad as flat patches on a lot. Write looks up the strokes of
 * each character and hands them to Stroke, which turns one letter into one bar. Helipad lays a
 * dark disc, writes its H the same way, then adds a yellow ring and lamps.
 */
namespace Skyvantor.Content.World;

/// <summary>Figures painted on the ground, to be read facing ahead.</summary>
internal static class Markings
{
    /// <summary>
    /// A character's index here is its index in strokes, so both must grow in step. Text may hold
    /// only these characters: any other gives index -1, and the lookup throws.
    /// </summary>
    private const string Characters = "0123456789LRH";

    /// <summary>For each character its strokes: Top, Middle, Bottom; upper and lower left (q, z) and right (p, m).</summary>
    private static readonly string[] strokes =
        ["TBqzpm", "pm", "TpMzB", "TMBpm", "qMpm", "TqMmB", "TqzMmB", "Tpm", "TMBqzpm", "TMBqpm", "qzB", "TMqzpm", "Mqzpm"];

    public static void Write(this Lot lot, string text, float height, Colour colour)
    {
        float width = height * 0.45f;
        for (int i = 0; i < text.Length; i++)
        {
            // Centres the text on the lot: two characters stand at -0.5 and 0.5 steps, three at
            // -1, 0 and 1.
            Lot letter = lot.At((i - (text.Length - 1) / 2f) * width * 1.7f, 0f);
            foreach (char stroke in strokes[Characters.IndexOf(text[i])])
            {
                letter.Stroke(stroke, width, height, colour);
            }
        }
    }

    public static void Helipad(this Lot lot)
    {
        const float Radius = 10f;
        const int Sides = 20;
        lot.As(Grade.Road).Patch(Palette.Slate.In(Finish.Grain), Outline.Circle(Radius + 1.5f, Sides));
        Lot paint = lot.As(Grade.Marking);
        paint.Write("H", height: 7f, Palette.White);
        Vector2[] ring = Outline.Circle(Radius, Sides);
        for (int i = 0; i < Sides; i++)
        {
            Vector2 next = ring[(i + 1) % Sides];
            paint.Patch(Palette.Yellow, [ring[i], next, next * 0.92f, ring[i] * 0.92f]);
            if (i % 2 == 0)
            {
                lot.Lamp((ring[i] * 1.12f).AtHeight(0.3f), Palette.Lime, size: 1.2f);
            }
        }
    }

    private static void Stroke(this Lot lot, char stroke, float width, float height, Colour colour)
    {
        float thickness = height * 0.13f;
        if (char.IsUpper(stroke))
        {
            // B, M and T have index 0, 1 and 2, which gives -height / 2, 0 and height / 2. The
            // added thickness lets bars overlap at the corners.
            lot.Patch(colour, 0f, ("BMT".IndexOf(stroke) - 1) * height / 2f, width + thickness, thickness);
        }
        else
        {
            float right = stroke is 'p' or 'm' ? width / 2f : -width / 2f;
            lot.Patch(colour, right, stroke is 'q' or 'p' ? height / 4f : -height / 4f, thickness, height / 2f + thickness);
        }
    }
}
