using System.Globalization;

namespace Skyvantor.Engine.Maths;

public static class NumberText
{
    /// <summary>The number in a .NET format such as "0.0", the same in every culture, and never "-0".</summary>
    public static string ToText(this float value, string format = "G")
    {
        string text = value.ToString(format, CultureInfo.InvariantCulture);
        bool isNegativeZero = text.StartsWith('-') && float.IsFinite(value) && !text.AsSpan().ContainsAnyInRange('1', '9');
        return isNegativeZero ? text[1..] : text;
    }
}
