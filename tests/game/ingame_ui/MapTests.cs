/*
 * Sets Config.MissionStep, tells the map of a mission with ActiveMission, and presses the map
 * button through OnClickMapBT, which enlarges it. The tests then check the map's size, its offsets
 * and whether the mission markers show. The last one needs no scene: it calls MapGui.Spread on
 * plain points.
 */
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
        // Begins in the opposite state, so that the later ActiveMission call is a real change from
        // free flight to mission or back. MissionStep is set to match by hand each time.
        Config.MyManageDialog.myMap.ActiveMission(!starts);
        Config.MissionStep = starts ? Config.mstepNone : Config.mstepInGame;
        Config.MyManageDialog.OnClickMapBT();
        RunSeconds(0.2f);
        Assert.True(map.isMaxMap);
        // Markers belong to the enlarged map outside a mission, which is the state before a start
        // and not before an end.
        Assert.Equal(starts, Config.MyKestrune.AllMissionMapUI.IsActive);

        Config.MissionStep = starts ? Config.mstepInGame : Config.mstepNone;
        Config.MyManageDialog.myMap.ActiveMission(starts);
        RunFrames(2);
        Assert.False(map.isMaxMap);
        // The small map has a size of its own during a mission; otherwise it is a square with
        // minMapSize for both sides.
        Assert.Equal(starts ? map.minMissionMapSize : new Vector2(map.minMapSize), map.myRoot.Size);
        Assert.Equal((Vector2.Zero, map.carSizeInit), (map.car.Offset, map.car.Size));
        // The picture is shifted by the negative of the target's place on it, which brings that
        // place under the car at the centre.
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

    [Fact]
    public void TheEnlargedMapKeepsTheMissionMarkersApart()
    {
        WorldScene.Launch();
        Config.MissionStep = Config.mstepNone;
        Config.MyManageDialog.OnClickMapBT();
        RunFrames(2);
        Widget[] markers =
        [
            .. Config.MyKestrune.AllMissionMapUI.FindAllInChildren<MissionMapUI>()
                .Select(static marker => marker.Owner.Get<Widget>()),
        ];
        // With fewer than two markers the comparison below would have no pairs and pass without
        // proving anything.
        Assert.True(markers.Length >= 2);
        foreach (Widget marker in markers)
        {
            Rect area = marker.ScreenArea;
            Assert.All(markers.Where(other => other != marker), other => Assert.False(
                area.Overlaps(other.ScreenArea), $"{marker.Owner.Name} covers {other.Owner.Name}"));
        }
    }

    [Theory]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, 10f)]
    [InlineData(new[] { 0f, 0f, 4f, 0f, 8f, 1f }, 10f)]
    [InlineData(new[] { 100f, 0f, -100f, 0f }, 10f)]
    public void SpreadPointsLieAtLeastTheDistanceApart(float[] coordinates, float distance)
    {
        // Attributes cannot hold vectors, so the points come as a flat list: 0, 0, 4, 0, 8, 1
        // becomes (0, 0), (4, 0), (8, 1).
        Vector2[] points = [.. coordinates.Chunk(2).Select(static xy => new Vector2(xy[0], xy[1]))];
        // Spread moves the points in the array it is given, so the old places are copied first.
        Vector2[] before = [.. points];
        MapGui.Spread(points, distance);
        for (int i = 0; i < points.Length; i++)
        {
            for (int j = i + 1; j < points.Length; j++)
            {
                // One percent of slack: for a distance of 10, a gap of 9.9 passes.
                Assert.True(Vector2.Distance(points[i], points[j]) >= distance * 0.99f, $"{points[i]} {points[j]}");
            }
        }

        Vector2 middle(Vector2[] all) => all.Aggregate(Vector2.Zero, static (sum, point) => sum + point) / all.Length;
        Assert.True(Vector2.Distance(middle(before), middle(points)) < 0.01f, "the points drifted as a whole");
        // Two points already far enough apart, like those 200 apart in the last row, must come
        // back exactly as they were.
        if (Vector2.Distance(before[0], before[1]) >= distance && points.Length == 2)
        {
            Assert.Equal(before, points);
        }
    }
}
