namespace Skyvantor.Tests;

/// <summary>The GPS map in the real world scene.</summary>
public sealed class MapTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissionThatStartsOrEndsWithTheMapEnlargedShrinksItProperly(bool starts)
    {
        WorldScene.Launch();
        MapGui map = Config.MyManageDialog.myMap;
        Config.MyManageDialog.myMap.ActiveMission(!starts);
        Config.MissionStep = starts ? Config.mstepNone : Config.mstepInGame;
        Config.MyManageDialog.OnClickMapBT();
        RunSeconds(0.2f);
        Assert.True(map.isMaxMap);
        Assert.Equal(starts, Config.MyKestrune.AllMissionMapUI.IsActive);

        Config.MissionStep = starts ? Config.mstepInGame : Config.mstepNone;
        Config.MyManageDialog.myMap.ActiveMission(starts);
        RunFrames(2);
        Assert.False(map.isMaxMap);
        Assert.Equal(starts ? map.minMissionMapSize : new Vector2(map.minMapSize), map.myRoot.Size);
        Assert.Equal((Vector2.Zero, map.carSizeInit), (map.car.Offset, map.car.Size));
        Assert.Equal(-map.OnPicture(Config.MyCamera.target!.Position), map.myMap.Offset);
        Assert.False(Config.MyKestrune.AllMissionMapUI.IsActive);
    }

    [Fact]
    public void OpeningTheMapDuringAMissionShowsNoMissionMarkers()
    {
        WorldScene.Launch();
        Config.MyManageDialog.myMap.ActiveMission(true);
        Config.MissionStep = Config.mstepInGame;
        Config.MyManageDialog.OnClickMapBT();
        RunFrames(2);
        Assert.False(Config.MyKestrune.AllMissionMapUI.IsActive);
    }
}
