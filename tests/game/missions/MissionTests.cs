namespace Skyvantor.Tests;

/// <summary>A mission staged at the City's helicopter spawn point, in the real world scene.</summary>
public sealed class MissionTests : EngineTest
{
    private readonly HelicopterPhysics helicopter;
    private readonly MissionOne mission;

    public MissionTests()
    {
        WorldScene.Launch();
        helicopter = WorldScene.NearestHelicopter();
        mission = StageMission(helicopter.CurrentSpawn!);
    }

    private static Kestrune Registry => Config.MyKestrune;

    [Fact]
    public void AMissionOfferedAtTheMapResetGoesToTheVehicleAlreadyStandingThere()
    {
        Assert.Null(helicopter.CurrentMission);
        Registry.ResetMap();
        Assert.Same(mission, helicopter.CurrentMission);
        Assert.Same(helicopter, VehiclePhysics.Of(helicopter.CurrentSpawn!.CurrentVehicle!));
    }

    [Fact]
    public void ALaunchForgetsThatAnEarlierWinWantedTheRespawn()
    {
        Registry.MissionMustRepawn = true;
        Registry.CurrentMission = mission;
        Registry.LaunchMission();
        Assert.False(Registry.MissionMustRepawn);
        Assert.Equal(Config.stepLoadingMission, Config.Step);
    }

    /// <summary>What the world's builder would have put on the spawn point, had it a mission to give.</summary>
    private static MissionOne StageMission(SpawnOne spawn)
    {
        SceneObject labels = spawn.Owner.AddChild("Staged labels");
        var nothing = new Mesh([], []);
        MissionOne staged = spawn.Owner.Add(new MissionOne
        {
            Id = 2,
            SpawnMapUI = labels.Transform,
            AllUI = labels,
            NameUI = labels.Add(new TextView()),
            DescUI = labels.Add(new TextView()),
            DistanceUI = labels.Add(new TextView()),
            Stars1UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars2UI = labels.Add(new MeshView { Mesh = nothing }),
            Stars3UI = labels.Add(new MeshView { Mesh = nothing }),
        });
        spawn.myMission = staged;
        Registry.AllMissions = [staged];
        return staged;
    }
}
