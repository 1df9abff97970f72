namespace Skyvantor.Game.InGameUi;

/// <summary>Smaller, quieter English words to put after the game's own, on a line too short to hold two.</summary>
public static class EnglishLine
{
    private const string Opening = "  <size=15><color=grey>";

    public static string Tail(string english) => $"{Opening}{english}</color></size>";

    /// <summary>Whether the line already ends in English words.</summary>
    public static bool HasTail(string line) => line.Contains(Opening, StringComparison.Ordinal);
}
