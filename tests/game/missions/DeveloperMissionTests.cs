using Skyvantor.Content.Missions;

namespace Skyvantor.Tests;

/// <summary>The missions beyond the game's own, which the world places only for a developer.</summary>
public sealed class DeveloperMissionTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADevelopersWorldPlacesTheMissionsBeyondTheGamesOwn(bool isDeveloper)
    {
        WorldScene.Launch(() => Config.DEBUG = isDeveloper);
        int[] placed = [.. Config.MyKestrune.AllMissions.Select(static mission => mission.Id)];
        int[] expected = [.. MissionRows.All.Select(static row => row.Id).Where(id => isDeveloper || id <= 20)];
        Assert.Equal(expected, placed);
        Assert.Equal(isDeveloper, placed.Contains(21));
    }
}
