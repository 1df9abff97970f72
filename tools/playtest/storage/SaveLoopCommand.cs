using System.CommandLine;

namespace Skyvantor.Playtest;

/// <summary>
/// "save-loop FOLDER", for the killed-saves scenario: counts on from the coins saved in the folder, saving the game
/// after each one, and prints each number once its save is complete, until it is killed.
/// </summary>
internal static class SaveLoopCommand
{
    public const string Name = "save-loop";

    /// <summary>Strings of this many keys and letters make a save long enough to be caught in the middle.</summary>
    public const int PaddingKeys = 64;

    private const int PaddingLetters = 2048;

    public static Command Create()
    {
        var folder = new Argument<string>("FOLDER");
        var command = new Command(Name, "Saves in a loop until it is killed.") { folder };
        command.Hidden = true;
        command.SetAction(line => Loop(line.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>What the save holds beside the coins, so that a torn file shows.</summary>
    public static string Padding(int coins, int key) => new((char)('a' + (coins + key) % 26), PaddingLetters);

    public static string PaddingKey(int key) => $"padding-{key}";

    private static void Loop(string folder)
    {
        DataFolder.Open(folder);
        for (int coins = Preferences.GetInt(SaveKeys.Coins) + 1; ; coins++)
        {
            Preferences.SetInt(SaveKeys.Coins, coins);
            for (int key = 0; key < PaddingKeys; key++)
            {
                Preferences.SetString(PaddingKey(key), Padding(coins, key));
            }

            if (!Preferences.Save())
            {
                return;
            }

            Console.WriteLine(coins);
            Console.Out.Flush();
        }
    }
}
