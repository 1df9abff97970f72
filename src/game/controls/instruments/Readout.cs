namespace Skyvantor.Game.Controls;

/// <summary>The digits of an instrument, kept so that no frame makes a new string.</summary>
internal static class Readout
{
    private static readonly string[] texts = [.. Enumerable.Range(0, 1000).Select(Format)];

    /// <summary>The nearest whole number, with at least three digits.</summary>
    public static string Of(float value)
    {
        int number = Math.Max(0, Scalar.RoundToInt(value));
        return number < texts.Length ? texts[number] : Format(number);
    }

    private static string Format(int number) => ((float)number).ToText("000");
}
