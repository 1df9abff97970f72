namespace Skyvantor.Game.InGameUi;

/// <summary>Smaller, quieter English words to put after the game's own, on a line too short to hold two.</summary>
public static class EnglishLine
{
    public static string Tail(string english) => $"  <size=15><color=grey>{english}</color></size>";
}
