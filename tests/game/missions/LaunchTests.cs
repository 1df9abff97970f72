/*
 * Takes the first mission from boarding through briefing, play, win or loss, and back to walking.
 * The constructor launches the world and finds the helicopter standing at the mission's spawn
 * point. Launch goes as far as the loading step, and Play goes on through the GO button into play
 * and hands back the course's script. Tests then drive that script or the dialogs directly and let
 * simulated time pass before reading Config, Registry and Dialogs. Only the payment test skips the
 * launch and calls WinMission itself.
 */
namespace Skyvantor.Tests;

/// <summary>The first mission launched from its helicopter, in the real world scene.</summary>
public sealed class LaunchTests : EngineTest
{
    private readonly MissionOne first;
    private readonly HelicopterPhysics helicopter;

    public LaunchTests()
    {
        WorldScene.Launch();
        first = Registry.AllMissions[0];
        // Needs the world launched first, because the helicopter is reached through the vehicle
        // that stands at the mission's spawn point.
        helicopter = VehiclePhysics.Of(first.mySpawn.CurrentVehicle!).Owner.Get<HelicopterPhysics>();
    }

    private static Kestrune Registry => Config.MyKestrune;

    private static ManageDialog Dialogs => Config.MyManageDialog;

    [Fact]
    public void EscapeBeforeTheBriefingOpensLeavesNeitherBriefingNorCourseToComeAfterIt()
    {
        Launch();
        // Short enough to come before the briefing, which the next test finds open after one
        // second. The two seconds after Escape would let a briefing that was still pending appear.
        RunSeconds(0.3f);
        Tap(Key.Escape);
        RunSeconds(2f);

        Assert.Equal(Config.mstepNone, Config.MissionStep);
        Assert.False(Dialogs.LoadingMission.IsActive);
        Assert.Null(Registry.CurrentMissionPrefab);
        Assert.Null(Stage.Find<TutorialHeli>());
        Assert.Equal(Config.PlayerControlEnum.Character, Config.PlayerControl);
    }

    [Fact]
    public void TheCourseComesWithTheBriefingAndItsScriptWaitsForGo()
    {
        Launch();
        RunSeconds(1f);
        Assert.True(Dialogs.LoadingMission.IsActive);
        TutorialHeli script = Stage.Find<TutorialHeli>()!;
        // The course already exists behind the briefing, so five idle seconds show that its first
        // ring is not started by time alone but by the GO button.
        RunSeconds(5f);
        Assert.False(script.FirstCheck!.isActive);

        Dialogs.myLoadingGui.onClickLaunchMission();
        RunFrames(2);
        Assert.True(script.FirstCheck.isActive);
        Assert.Equal(Config.mstepInGame, Config.MissionStep);
    }

    [Fact]
    public void TheHelicopterWinsOnThePadOnlyAfterTheLastRingAndADeathAfterThatCostsNothing()
    {
        TutorialHeli script = Play();
        // Reaching the end zone before any ring is passed must change nothing, so the step is
        // still in game a second later.
        script.EventEndMission(true);
        RunSeconds(1f);
        Assert.Equal(Config.stepInGame, Config.Step);

        // ValidCheckpoint takes no ring, so the loop calls it once for each link of the nextCheck
        // chain. The landing pad becomes the map's destination only after the last call.
        for (CheckOne? ring = script.FirstCheck; ring is not null; ring = ring.nextCheck)
        {
            script.ValidCheckpoint();
        }

        Assert.Same(script.DestinationPos, Dialogs.myMap.Destination);
        RunFrames(2);
        Assert.Equal(Config.stepWinMission, Config.Step);
        Assert.Equal(1, Registry.winFinalStar);

        // The kill comes after the win, and four seconds leave time for a loss to show; the win
        // step and its dialog must outlast it.
        Config.MyCharacter.InputKill(1f);
        RunSeconds(4f);
        Assert.Equal(Config.stepWinMission, Config.Step);
        Assert.True(Dialogs.WinUI.IsActive);
        Assert.False(Dialogs.LostUI.IsActive);

        Dialogs.myWinGui.OnClickContinue();
        RunSeconds(2f);
        Assert.Equal(Config.PlayerControlEnum.Character, Config.PlayerControl);
        Assert.True(Config.MyCharacter.canControl);
    }

    [Fact]
    public void APauseDuringAnInstructionsWaitPutsTheNextOneOffByAsLong()
    {
        TutorialHeli script = Play();
        RunSeconds(2f);
        Assert.Equal(0, script.Step);
        Tap(Key.Escape);
        Assert.Equal(Config.stepPause, Config.Step);
        // Five paused seconds would more than cover the wait if they counted. The step stays 0
        // after 2 s of play and 5 s of pause, and turns 1 only within another 2 s of play.
        RunSeconds(5f);
        Assert.Equal(0, script.Step);

        Tap(Key.Escape);
        RunSeconds(2f);
        Assert.Equal(1, script.Step);
    }

    [Fact]
    public void ALaterRingEnteredFirstLosesAtOnceAndSaysWhy()
    {
        TutorialHeli script = Play();
        script.MissCheckpoint();
        RunFrames(2);
        Assert.Equal(Config.stepFinFailed, Config.Step);
        Assert.True(Dialogs.LostUI.IsActive);
        Assert.Equal(MissionTexts.MissedRing, Dialogs.myLostGui.txtExplication.Text);
    }

    [Fact]
    public void AChecklistDoneBeforehandIsTickedItemByItemAndThenWholly()
    {
        TutorialHeli script = Play(beforeGo: () =>
        {
            helicopter.thisLights.SetLightPosition(true);
            helicopter.thisLights.SetLightCollision(true);
            Config.MyControl.myRadioHeli.isAskedTakeOff = true;
        });
        RunSeconds(1f);
        // The items are already done before GO, yet ticking takes time: the list is not complete
        // after 1 s but is after 3.5 s.
        Assert.False(script.myCheckList!.ChecklistOK);
        RunSeconds(2.5f);
        Assert.True(script.myCheckList.ChecklistOK);
        Assert.Equal(MissionGui.ChecklistDone, Dialogs.myMissionGui.checkListTexte.Text);
    }

    /// <summary>
    /// Stars gained are what this win adds to the saved best, never below zero, while pay follows
    /// the stars just won: 500, 600 or 700 for one, two or three. With 1 saved and 2 won, the best
    /// becomes 2, one star is gained and 600 is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, 700)]
    [InlineData(3, 3, 0, 700)]
    [InlineData(3, 1, 0, 500)]
    [InlineData(1, 2, 1, 600)]
    public void AWinKeepsTheBestStarsAndPaysByTheStarsOfThisOne(int saved, int won, int gained, int paid)
    {
        // The saved best and the running star total start equal and the coins start at zero, so
        // the totals read afterwards show just what this win added.
        Preferences.SetInt(SaveKeys.Mission(first.Id), saved);
        (Config.STARS, Config.COINS) = (saved, 0);
        Registry.CurrentMission = first;
        Registry.winFinalStar = won;
        Config.myMissionManager.WinMission();
        RunFrames(2);

        Assert.Equal(Math.Max(saved, won), MissionOne.BestStars(first.Id));
        Assert.Equal(saved + gained, Config.STARS);
        Assert.Equal(paid, Preferences.GetInt(SaveKeys.Coins));
    }

    /// <summary>
    /// A frame runs after the press and another after the release, so the game sees the key go down
    /// and come up; two taps in a row count as two.
    /// </summary>
    private static void Tap(Key key)
    {
        Keyboard.Report(key, isDown: true);
        RunFrames();
        Keyboard.Report(key, isDown: false);
        RunFrames();
    }

    /// <summary>What the first boarding of the mission's helicopter does, with the mission chosen.</summary>
    private void Launch()
    {
        Assert.Same(first, helicopter.CurrentMission);
        WorldScene.Fly(helicopter);
        Registry.isChooseMission = true;
        Registry.GetInVehicle(first);
        Assert.Equal(Config.stepLoadingMission, Config.Step);
    }

    /// <summary>Launches the mission, presses GO, and touches a control, as a player would, to put it in play.</summary>
    private TutorialHeli Play(Action? beforeGo = null)
    {
        Launch();
        RunSeconds(1f);
        beforeGo?.Invoke();
        Dialogs.myLoadingGui.onClickLaunchMission();
        RunFrames(4);
        // Sets the step by hand in place of the player's touch on a control. It follows the four
        // frames after GO so that the launch has already settled.
        Config.Step = Config.stepInGame;
        return Stage.Find<TutorialHeli>()!;
    }
}
