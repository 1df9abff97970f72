/*
 * Splits a list of letters into lines and adds up the room they take. The caller fills Letters
 * first and then calls Break, which may be repeated with other widths, as it starts afresh each
 * time. FindLineEnd picks where a line stops, and AddLine measures it.
 */
using System.Text;

namespace Skyvantor.Engine.Ui;

/// <param name="End">One past its last letter.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float LetterSize);

/// <summary>Letters broken into lines: after a space or beside a Chinese letter, and anywhere if it must.</summary>
internal sealed class Paragraph
{
    public const float LineSpacing = 1.3f;

    private const int FirstIdeographic = 0x2E80;
    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public static float WidthOf(Letter letter) =>
        Rune.IsControl(letter.Rune) ? 0f : Fonts.Advance(letter.Rune, letter.IsBold) * letter.Size;

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Size = default;
        for (int start = 0; start < Letters.Count;)
        {
            int end = FindLineEnd(start, maxWidth);
            AddLine(start, end);
            start = end;
        }
    }

    /// <summary>
    /// Without the test for the basic plane the cast would drop the high bits, and U+1002C would
    /// pass for a comma.
    /// </summary>
    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);

    private static bool MayBreak(Rune before, Rune after) =>
        !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        && (Rune.IsWhiteSpace(before) || before.Value >= FirstIdeographic || after.Value >= FirstIdeographic);

    private int FindLineEnd(int start, float maxWidth)
    {
        (float width, int lastChance) = (0f, start);
        for (int i = start; i < Letters.Count; i++)
        {
            Rune rune = Letters[i].Rune;
            if (rune.Value == '\n')
            {
                return i + 1;
            }

            lastChance = i > start && MayBreak(Letters[i - 1].Rune, rune) ? i : lastChance;
            width += WidthOf(Letters[i]);
            // With letters 10 wide and a limit of 45, "ab cdef" overflows at d and goes back to
            // the chance before c. With no chance it breaks before the overflowing letter. The
            // first letter is kept however wide, so a line is never empty and Break always moves
            // on. Spaces may hang over the edge, since AddLine leaves trailing ones out of the
            // width.
            if (width > maxWidth && i > start && !Rune.IsWhiteSpace(rune))
            {
                return lastChance > start ? lastChance : i;
            }
        }

        return Letters.Count;
    }

    private void AddLine(int start, int end)
    {
        (float advance, float width, float letterSize) = (0f, 0f, 0f);
        for (int i = start; i < end; i++)
        {
            advance += WidthOf(Letters[i]);
            if (!Rune.IsWhiteSpace(Letters[i].Rune))
            {
                (width, letterSize) = (advance, MathF.Max(letterSize, Letters[i].Size));
            }
        }

        // A line of nothing but spaces or a line break takes its height from its first letter.
        letterSize = letterSize > 0f ? letterSize : Letters[start].Size;
        Lines.Add(new TextLine(start, end, width, letterSize));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + letterSize * LineSpacing);
    }
}
