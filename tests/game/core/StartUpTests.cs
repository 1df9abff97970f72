/*
 * Starts the game on saves holding impossible numbers and checks what Config makes of them. Start
 * writes the save through a callback and then loads the menu, and the tests compare the loaded
 * values with those of a new game.
 */
namespace Skyvantor.Tests;

/// <summary>What the game reads from a save when it starts, from values that no play could have left.</summary>
public sealed class StartUpTests : EngineTest
{
    /// <summary>
    /// Coins, character, quality and pad also have a row with a valid value that must come through
    /// unchanged, so a loader that simply returned the default would fail.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.Coins, -5000, 0)]
    [InlineData(SaveKeys.Coins, 1234, 1234)]
    [InlineData(SaveKeys.Stars, -40, 0)]
    [InlineData(SaveKeys.Character, 99, 0)]
    [InlineData(SaveKeys.Character, -1, 0)]
    [InlineData(SaveKeys.Character, 7, 7)]
    [InlineData(SaveKeys.Quality, 99, Config.qualityMedium)]
    [InlineData(SaveKeys.Quality, Config.qualityLow, Config.qualityLow)]
    [InlineData(SaveKeys.Pad, 99, Config.padButtons)]
    [InlineData(SaveKeys.Pad, Config.padWheel, Config.padWheel)]
    public void A_value_out_of_range_starts_as_in_a_new_game(string key, int stored, int expected)
    {
        Start(() => Preferences.SetInt(key, stored));
        // The last arm serves the pad, so a row for another key needs an arm of its own or it is
        // compared with PadMode.
        int loaded = key switch
        {
            SaveKeys.Coins => Config.COINS,
            SaveKeys.Stars => Config.STARS,
            SaveKeys.Character => Config.CHARACTER,
            SaveKeys.Quality => Config.Quality,
            _ => Config.PadMode,
        };
        Assert.Equal(expected, loaded);
    }

    [Fact]
    public void Negative_travels_start_at_nothing()
    {
        Start(static () =>
        {
            Preferences.SetFloat(SaveKeys.Distance, -1e30f);
            Preferences.SetFloat(SaveKeys.FlightTime, -5f);
        });
        Assert.Equal((0f, 0f), (Config.StatDistance, Config.StatTimeflight));
    }

    private static void Start(Action save)
    {
        // The callback has to run before the scene loads, since values saved later would miss the
        // reading under test.
        GameContent.Install();
        save();
        Scenes.Load(SceneNames.Menu);
        RunFrames(2);
    }
}
