/*
 * Turns tagged text into a flat list of letters, each with its own size, weight and colour. Parse
 * walks the text from the left and hands whatever stands between angle brackets to Apply, which
 * changes the current style or refuses the tag. The style lives in static stacks and a counter
 * that Parse clears at its start, so one call must end before another begins.
 */
using System.Globalization;
using System.Text;

namespace Skyvantor.Engine.Ui;

/// <param name="Colour">Null where the text's own colour holds.</param>
internal readonly record struct Letter(Rune Rune, float Size, bool IsBold, Colour? Colour);

/// <summary>
/// Text with the tags b, size=N and color=NAME or color=#RRGGBB. An unclosed tag lasts to the end, a stray closing
/// tag is dropped, and whatever is not a well-formed tag is shown as it stands.
/// </summary>
public static class RichText
{
    private const float LargestSize = 200f;

    /// <summary>
    /// The alternate lookup finds a name by a slice of the text, without making a string of it.
    /// </summary>
    private static readonly Dictionary<string, Colour>.AlternateLookup<ReadOnlySpan<char>> namedColours =
        new Dictionary<string, Colour>(StringComparer.OrdinalIgnoreCase)
        {
            ["orange"] = Colour.Hex(0xFFA126),
            ["lime"] = Colour.Hex(0xA4E636),
            ["green"] = Colour.Hex(0x4CD263),
            ["red"] = Colour.Hex(0xFF5A4D),
            ["yellow"] = Colour.Hex(0xFFDD45),
            ["blue"] = Colour.Hex(0x58A8FF),
            ["lightblue"] = Colour.Hex(0xA6DAF5),
            ["cyan"] = Colour.Hex(0x52E0F0),
            ["aqua"] = Colour.Hex(0x52E0F0),
            ["magenta"] = Colour.Hex(0xF56BE0),
            ["purple"] = Colour.Hex(0xB98CFF),
            ["silver"] = Colour.Hex(0xC5CEDA),
            ["grey"] = Colour.Hex(0x9AA6B6),
            ["gray"] = Colour.Hex(0x9AA6B6),
            ["white"] = Colour.White,
            ["black"] = Colour.Black,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    private static readonly Stack<Colour> colours = [];
    private static readonly Stack<float> sizes = [];
    private static int boldDepth;

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Plain(string text)
    {
        List<Letter> letters = [];
        Parse(text, size: 1f, isBold: false, letters);
        return string.Concat(letters.Select(static letter => letter.Rune));
    }

    internal static void Parse(ReadOnlySpan<char> text, float size, bool isBold, List<Letter> letters)
    {
        letters.Clear();
        colours.Clear();
        sizes.Clear();
        boldDepth = 0;
        while (!text.IsEmpty)
        {
            // Only the bracket itself is shown when a tag is refused, and reading goes on right
            // after it. In "<<b>" the first try is "<b", which fails; one bracket is shown, and
            // then "<b>" is taken as a tag.
            int tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && Apply(text[1..tagEnd]))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A broken surrogate pair decodes to the replacement character with a length of at
            // least 1, so the loop always moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            Colour? colour = colours.Count > 0 ? colours.Peek() : null;
            letters.Add(new Letter(rune, sizes.Count > 0 ? sizes.Peek() : size, isBold || boldDepth > 0, colour));
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        // Without an equals sign the index is -1, so this is the whole tag, and the cases that
        // match then do not use it.
        ReadOnlySpan<char> value = tag[(equals + 1)..].Trim("\"' ");
        // The equals sign stays in the compared name, so "size" alone or "b=" matches nothing and
        // is shown as text. Tag names must be in lower case, unlike the names of colours.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "color=" when ReadColour(value) is { } colour:
                colours.Push(colour);
                return true;
            case "/color":
                colours.TryPop(out _);
                return true;
            // Only whole numbers above zero count: "size=1.5" and "size=0" are shown as text,
            // while "size=300" is held to 200.
            case "size=" when int.TryParse(value, CultureInfo.InvariantCulture, out int size) && size > 0:
                sizes.Push(MathF.Min(size, LargestSize));
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static Colour? ReadColour(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(
            digits, NumberStyles.HexNumber, null, out uint bits))
        {
            // Eight digits end with the alpha: FF000080 gives the colour FF0000 at 128/255, about
            // half.
            return digits.Length == 6 ? Colour.Hex(bits) : Colour.Hex(bits >> 8, (bits & 0xFF) / 255f);
        }

        return namedColours.TryGetValue(value, out Colour colour) ? colour : null;
    }
}
