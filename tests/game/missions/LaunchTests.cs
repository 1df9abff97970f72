namespace Skyvantor.Tests;

/// <summary>The first mission launched from its helicopter, in the real world scene.</summary>
public sealed class LaunchTests : EngineTest
{
    private readonly MissionOne first;

    public LaunchTests()
    {
        WorldScene.Launch();
        first = Registry.AllMissions[0];
    }

    private static Kestrune Registry => Config.MyKestrune;

    [Fact]
    public void EscapeBeforeTheBriefingOpensLeavesNeitherBriefingNorCourseToComeAfterIt()
    {
        Launch();
        RunSeconds(0.3f);
        Keyboard.Report(Key.Escape, isDown: true);
        RunFrames();
        Keyboard.Report(Key.Escape, isDown: false);
        RunSeconds(2f);

        Assert.Equal(Config.mstepNone, Config.MissionStep);
        Assert.False(Config.MyManageDialog.LoadingMission.IsActive);
        Assert.Null(Registry.CurrentMissionPrefab);
        Assert.Null(Stage.Find<TutorialHeli>());
        Assert.Equal(Config.PlayerControlEnum.Character, Config.PlayerControl);
    }

    [Fact]
    public void TheCourseComesWithTheBriefingAndItsScriptWaitsForGo()
    {
        Launch();
        RunSeconds(1f);
        Assert.True(Config.MyManageDialog.LoadingMission.IsActive);
        TutorialHeli script = Stage.Find<TutorialHeli>()!;
        RunSeconds(5f);
        Assert.False(script.FirstCheck!.isActive);

        Config.MyManageDialog.myLoadingGui.onClickLaunchMission();
        RunFrames(2);
        Assert.True(script.FirstCheck.isActive);
        Assert.Equal(Config.mstepInGame, Config.MissionStep);
    }

    /// <summary>What the first boarding of the mission's helicopter does, with the mission chosen.</summary>
    private void Launch()
    {
        HelicopterPhysics helicopter = VehiclePhysics.Of(first.mySpawn.CurrentVehicle!).Owner.Get<HelicopterPhysics>();
        Assert.Same(first, helicopter.CurrentMission);
        WorldScene.Fly(helicopter);
        Registry.isChooseMission = true;
        Registry.GetInVehicle(first);
        Assert.Equal(Config.stepLoadingMission, Config.Step);
    }
}
