using System.Diagnostics;
using System.Globalization;

namespace Skyvantor.Playtest;

/// <summary>
/// A process that saves in a loop is killed at random moments, most of them in the middle of a save, and each time
/// the folder must still hold at least the last save that it finished, whole. Then the game starts from it.
/// </summary>
internal sealed class KilledSavesScenario : Scenario
{
    private const int Kills = 200;

    /// <summary>The kill comes this long at most after the first save that the process reports.</summary>
    private const int LatestKillMilliseconds = 40;

    public override string Name => "killed-saves";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        var luck = new Random(game.Seed);
        int saved = 0;
        int beyond = 0;
        int caught = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            int reported = KillWhileSaving(game, luck.Next(LatestKillMilliseconds));
            caught += Directory.EnumerateFiles(game.DataFolderPath, "*.tmp").Any() ? 1 : 0;
            int loaded = Load(game);
            game.Check(loaded >= reported, $"after kill {kill + 1}, the save holds {loaded} coins, not the {reported} reported");
            beyond += loaded > reported ? 1 : 0;
            saved = loaded;
        }

        game.Check(!Directory.EnumerateFiles(game.DataFolderPath, "*damaged*").Any(), "a save was found damaged");
        game.Launch(SceneNames.Home);
        game.Check(Config.COINS == saved, $"the game started with {Config.COINS} coins, not the {saved} saved");
        game.Note($"{Kills} kills, {caught} of them in the middle of writing a save, {saved} saves, " +
            $"{beyond} kills just after a save and before its report");
    }

    /// <summary>Returns the last number that the process reported saved.</summary>
    private static int KillWhileSaving(Playthrough game, int afterMilliseconds)
    {
        using Process saver = OwnProcess.Start([SaveLoopCommand.Name, game.DataFolderPath]);
        string? first = saver.StandardOutput.ReadLine();
        game.Check(first is not null, "the saving process ended before its first save");
        Thread.Sleep(afterMilliseconds);
        saver.Kill();
        saver.WaitForExit();
        string[] rest = saver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(rest.LastOrDefault() ?? first!, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the folder as the game does when it starts, and checks that the save is whole.</summary>
    private static int Load(Playthrough game)
    {
        DataFolder.Open(game.DataFolderPath);
        int coins = Preferences.GetInt(SaveKeys.Coins);
        for (int key = 0; key < SaveLoopCommand.PaddingKeys; key++)
        {
            string padding = Preferences.GetString(SaveLoopCommand.PaddingKey(key));
            game.Check(padding == SaveLoopCommand.Padding(coins, key), $"the save of {coins} coins is torn at key {key}");
        }

        return coins;
    }
}
