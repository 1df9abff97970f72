/*
 * Finds a typeface for a letter, measures the letter for the layout and paints it into the atlas
 * for drawing. Look settles the face and the width once for each letter and weight, and both
 * Advance and Paint go through it, so a letter is measured and painted in the same face. GlyphOf
 * keeps the pictures, which hold only for the atlas edition they were painted in.
 */
using System.Text;
using SkiaSharp;

namespace Skyvantor.Engine.Ui;

/// <summary>The system's Chinese font, and the measures and pictures of its letters.</summary>
public static class Fonts
{
    /// <summary>Where the middle of a line's letters lies, as a fraction of their size.</summary>
    internal const float MiddleAboveBaseline = 0.37f;

    private const int ChineseSample = '中';
    private const float MeasuringSize = 100f;
    private const float OutlineShare = 0.17f;

    private static readonly Lazy<SKTypeface> regular = new(() => Match(ChineseSample, false) ?? SKTypeface.Default);
    /// <summary>
    /// With no bold face to be had this is the regular one, which Open then thickens because the
    /// face itself is not bold.
    /// </summary>
    private static readonly Lazy<SKTypeface> bold = new(() => Match(ChineseSample, true) ?? regular.Value);
    private static readonly Dictionary<(Rune, bool), (SKTypeface? Face, float Advance)> letters = [];
    private static readonly Dictionary<(Rune, bool, int, bool), (int Edition, Glyph Glyph)> glyphs = [];

    /// <summary>Whether any font of the system has the letter.</summary>
    public static bool Has(Rune letter) => Look(letter, isBold: false).Face is not null;

    internal static SKTypeface Main(bool isBold) => isBold ? bold.Value : regular.Value;

    internal static SKFont Open(SKTypeface face, float size, bool isBold) => new(face, size)
    {
        Embolden = isBold && !face.IsBold,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The letter's width as a fraction of its size.</summary>
    internal static float Advance(Rune letter, bool isBold) => Look(letter, isBold).Advance;

    internal static Glyph GlyphOf(Rune letter, bool isBold, int pixels, bool isOutline)
    {
        var key = (letter, isBold, pixels, isOutline);
        if (!glyphs.TryGetValue(key, out var entry) || entry.Edition != Atlas.Edition)
        {
            Glyph glyph = Paint(letter, isBold, pixels, isOutline);
            // The edition is read after painting, so that if painting itself moves the atlas to a
            // new edition, the entry carries the new number and is not taken for stale at once.
            glyphs[key] = entry = (Atlas.Edition, glyph);
        }

        return entry.Glyph;
    }

    private static SKTypeface? Match(int letter, bool isBold) => SKFontManager.Default.MatchCharacter(
        "sans-serif", isBold ? SKFontStyle.Bold : SKFontStyle.Normal, ["zh-CN"], letter);

    private static (SKTypeface? Face, float Advance) Look(Rune letter, bool isBold)
    {
        if (!letters.TryGetValue((letter, isBold), out var found))
        {
            using SKFont main = Open(Main(isBold), MeasuringSize, isBold);
            // The main face comes first, and the system is searched only for letters that it
            // lacks. A null face, where no font has the letter, is stored too, so the search is
            // not repeated; the main face then stands in for measuring and painting.
            SKTypeface? face = main.ContainsGlyph(letter.Value) ? Main(isBold) : Match(letter.Value, isBold);
            using SKFont font = Open(face ?? Main(isBold), MeasuringSize, isBold);
            // Metrics are linear, so one measurement serves all sizes: 55 wide at size 100 is
            // stored as 0.55, and makes 13.2 at size 24.
            letters[(letter, isBold)] = found = (face, font.MeasureText(letter.ToString()) / MeasuringSize);
        }

        return found;
    }

    private static Glyph Paint(Rune letter, bool isBold, int pixels, bool isOutline)
    {
        using SKFont font = Open(Look(letter, isBold).Face ?? Main(isBold), pixels, isBold);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        (paint.IsStroke, paint.StrokeWidth) = (isOutline, isOutline ? pixels * OutlineShare : 0f);
        string text = letter.ToString();
        font.MeasureText(text, out SKRect ink);
        // The measured ink leaves out the stroke, half of which falls outside the letter's edge.
        // An outline at 50 pixels is 8.5 wide, so the box grows by 4.25, and by 1 more for soft
        // edges.
        ink.Inflate(1f + paint.StrokeWidth / 2f, 1f + paint.StrokeWidth / 2f);
        SKRectI box = SKRectI.Ceiling(ink, outwards: true);
        Patch patch = Atlas.Paint(
            box.Width, box.Height, canvas => canvas.DrawText(text, -box.Left, -box.Top, SKTextAlign.Left, font, paint));
        // Skia counts y downwards and Area upwards, hence the negated bottom. A box from -30 to 5
        // becomes an area that starts at -5 and is 35 high.
        return new Glyph(patch, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }
}

/// <param name="Area">In pixels from the letter's start on the baseline.</param>
internal readonly record struct Glyph(Patch Patch, Rect Area);
