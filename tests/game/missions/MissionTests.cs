/*
 * Tests which missions the registry offers, how one is launched and where a retry begins, using
 * missions the tests put on spawn points themselves. The constructor stages one, with id 2, under
 * a free-ride helicopter. StageMission ties a mission to its spawn point but does not list it, so
 * whoever calls it must also set Registry.AllMissions. ResetMap then decides from that list and
 * the saved stars what is offered.
 */
namespace Skyvantor.Tests;

/// <summary>A mission staged at the City's helicopter spawn point, in the real world scene.</summary>
public sealed class MissionTests : EngineTest
{
    private readonly HelicopterPhysics helicopter;
    private readonly MissionOne mission;

    public MissionTests()
    {
        WorldScene.Launch();
        helicopter = WorldScene.NearestHelicopter(forFreeRide: true);
        mission = StageMission(helicopter.CurrentSpawn!, id: 2);
        Registry.AllMissions = [mission];
    }

    private static Kestrune Registry => Config.MyKestrune;

    [Fact]
    public void AMissionOfferedAtTheMapResetGoesToTheVehicleAlreadyStandingThere()
    {
        // Staging alone hands the helicopter nothing; the mission reaches it through ResetMap,
        // without the vehicle being replaced.
        Assert.Null(helicopter.CurrentMission);
        Registry.ResetMap();
        Assert.Same(mission, helicopter.CurrentMission);
        Assert.Same(helicopter, VehiclePhysics.Of(helicopter.CurrentSpawn!.CurrentVehicle!));
    }

    [Fact]
    public void ALaunchForgetsThatAnEarlierWinWantedTheRespawn()
    {
        // Set as an earlier win would leave it, so that the launch has something to clear.
        Registry.MissionMustRepawn = true;
        Registry.CurrentMission = mission;
        Registry.LaunchMission();
        Assert.False(Registry.MissionMustRepawn);
        Assert.Equal(Config.stepLoadingMission, Config.Step);
    }

    [Fact]
    public void EachAirportOffersItsFirstTwoUnplayedMissionsAndEveryWonOne()
    {
        MissionOne[] staged = StageMissions(3);
        Registry.ResetMap();
        Assert.Equal([true, true, false], staged.Select(static offered => offered.isAvailable));

        // With nothing won, missions 1 and 2 are the first two unplayed. Once 2 has a star it
        // stays on offer as won, and the two unplayed are 1 and 3, so all three are available.
        Preferences.SetInt(SaveKeys.Mission(2), 1);
        Registry.ResetMap();
        Assert.Equal([true, true, true], staged.Select(static offered => offered.isAvailable));
    }

    [Fact]
    public void ARetryStartsAtItsOwnMissionWhenTheMissionsBeforeItAreNotAllPlaced()
    {
        // The ids are 6 and 10, listed after mission 2, so mission 6 sits at index 1. A retry that
        // took the id for a place in the list would miss it.
        MissionOne[] staged = [.. Registry.AllSpawn.Where(static spawn => spawn.myMission is null)
            .Take(2)
            .Select(static (spawn, index) => StageMission(spawn, id: 4 * index + 6))];
        Registry.AllMissions = [mission, .. staged];
        Registry.CurrentMission = staged[0];
        Config.myMissionManager.Respawn(retryMission: true, init: false, nextMission: false);
        Vector3 anchor = staged[0].mySpawn.SpawnCharacter.Position;
        Assert.True(Vector3.Distance(anchor, Config.MyCharacter.Transform.Position) < 1f);
    }

    [Fact]
    public void ADeveloperIsOfferedEveryMissionAtOnce()
    {
        MissionOne[] staged = StageMissions(4);
        // Four are staged because without the flag only two unplayed ones would be offered. The
        // flag is read at the reset, so it is set before it.
        Config.DEBUG = true;
        Registry.ResetMap();
        Assert.All(staged, static offered => Assert.True(offered.isAvailable));
    }

    /// <summary>Missions numbered from 1 on the first free-ride spawn points, and only those in the registry.</summary>
    private static MissionOne[] StageMissions(int count)
    {
        // Spawn points that already have a mission are passed over, among them the one the
        // constructor used, so no point gets two.
        MissionOne[] staged = [.. Registry.AllSpawn.Where(static spawn => spawn.myMission is null)
            .Take(count)
            .Select(static (spawn, index) => StageMission(spawn, id: index + 1))];
        Registry.AllMissions = staged;
        return staged;
    }

    /// <summary>What the world's builder would have put on the spawn point, had it a mission to give.</summary>
    private static MissionOne StageMission(SpawnOne spawn, int id)
    {
        SceneObject labels = spawn.Owner.AddChild("Staged labels");
        var nothing = new Mesh([], []);
        MissionOne staged = spawn.Owner.Add(new MissionOne
        {
            Id = id,
            SpawnMapUI = labels.Transform,
            AllUI = labels,
            NameUI = labels.Add(new TextView()),
            DescUI = labels.Add(new TextView()),
            DistanceUI = labels.Add(new TextView()),
            Stars1UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars2UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars3UI = labels.Add(new MeshView { Mesh = nothing }),
        });
        // The link is needed both ways: the mission sits on the spawn point's object, and the
        // spawn point names it here.
        spawn.myMission = staged;
        return staged;
    }
}
