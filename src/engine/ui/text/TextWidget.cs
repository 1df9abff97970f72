using System.Text;

namespace Skyvantor.Engine.Ui;

/// <summary>Where text lies in its widget, row by row from the top left.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary><see cref="RichText"/>, wrapped to the widget's width and made smaller if it would not fit.</summary>
public sealed class TextWidget : Widget
{
    private const float SmallestShrink = 0.55f;
    private const float ShrinkStep = 0.05f;

    /// <summary>The spacing above the first line and below the last may stick out.</summary>
    private const float HeightAllowance = 1.15f;

    private readonly Paragraph paragraph = new();
    private (string Text, Vector2 Size, float FontSize) laidOut;
    private float shrink = 1f;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24f;

    public bool IsBold { get; init; }

    public Align Align { get; set; } = Align.Centre;

    public bool Wraps { get; init; } = true;

    /// <summary>A rim round the letters, to be read over any scenery.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>The room that the letters take, in layout units.</summary>
    public Vector2 TextSize => LaidOut().Size * shrink;

    /// <summary>Too long for the widget even at its smallest.</summary>
    public bool Overflows => !Fits(TextSize);

    internal override void Draw(QuadWriter quads)
    {
        if (Outline.A > 0f)
        {
            DrawLetters(quads, isOutline: true);
        }

        DrawLetters(quads, isOutline: false);
    }

    private bool Fits(Vector2 size) => size.X <= Size.X + 1f && size.Y <= Size.Y * HeightAllowance;

    private Paragraph LaidOut()
    {
        if (laidOut != (Text, Size, FontSize))
        {
            laidOut = (Text, Size, FontSize);
            RichText.Parse(Text, FontSize, IsBold, paragraph.Letters);
            shrink = 1f + ShrinkStep;
            do
            {
                shrink -= ShrinkStep;
                paragraph.Break(Wraps ? Size.X / shrink : float.MaxValue);
            }
            while (!Fits(paragraph.Size * shrink) && shrink > SmallestShrink + ShrinkStep / 2f);
        }

        return paragraph;
    }

    private void DrawLetters(QuadWriter quads, bool isOutline)
    {
        Vector2 fromTopLeft = new Vector2((int)Align % 3, (int)Align / 3) / 2f;
        float top = Area.Max.Y - (Size.Y - TextSize.Y) * fromTopLeft.Y;
        foreach (TextLine line in paragraph.Lines)
        {
            float size = line.LetterSize * shrink;
            var pen = new Vector2(
                Area.X + (Size.X - line.Width * shrink) * fromTopLeft.X,
                top - size * (Paragraph.LineSpacing / 2f + Fonts.MiddleAboveBaseline));
            for (int i = line.Start; i < line.End; i++)
            {
                DrawLetter(quads, paragraph.Letters[i], pen, isOutline);
                pen.X += Paragraph.WidthOf(paragraph.Letters[i]) * shrink;
            }

            top -= size * Paragraph.LineSpacing;
        }
    }

    private void DrawLetter(QuadWriter quads, Letter letter, Vector2 pen, bool isOutline)
    {
        const int LargestPixels = 400;
        int pixels = Math.Min(Scalar.RoundToInt(letter.Size * shrink * quads.Scale), LargestPixels);
        if (pixels > 0 && !Rune.IsWhiteSpace(letter.Rune) && !Rune.IsControl(letter.Rune))
        {
            Glyph glyph = Fonts.GlyphOf(letter.Rune, letter.IsBold, pixels, isOutline);
            Colour colour = (isOutline ? Outline : letter.Colour) * Colour.White.WithAlpha(Colour.A) ?? Colour;
            pen = quads.Snapped(pen);
            Rect area = Rect.Between(pen + glyph.Area.Min / quads.Scale, pen + glyph.Area.Max / quads.Scale);
            quads.Add(glyph.Patch, area, colour);
        }
    }
}
