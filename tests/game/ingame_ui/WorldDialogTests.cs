/*
 * Launches the world scene, sometimes with a save written in the launch callback, and calls the
 * handlers behind the dialogs' buttons or taps keys. The results are read from shared state:
 * Config for the step and the coins, Clock for the pace of time, Mixer for the sound, and
 * Preferences for what was saved. The sound tests run once muted and once not, since a pause
 * silences the mixer in both cases and leaving must bring back the saved choice.
 */
namespace Skyvantor.Tests;

/// <summary>The world's dialogs and rewards, in the real world scene, from a save of the test's choosing.</summary>
public sealed class WorldDialogTests : EngineTest
{
    /// <summary>The video for a double reward stands clear of the goals, the pay and the buttons with their keys.</summary>
    [Fact]
    public void TheWinDialogsOfferOfADoubleRewardLiesOverNothingElse()
    {
        WorldScene.Launch();
        Display.Resize(1280, 720);
        ManageDialog dialogs = Config.MyManageDialog;
        dialogs.showWin(true);
        WinGui win = dialogs.myWinGui;
        (win.txtPalier3Stars.Text, win.txtPalier2Stars.Text) = MissionGoals.Lines(Config.MyKestrune.AllMissions[4]);
        win.DoubleRewardGO.SetActive(true);
        RunFrames(2);

        Transform offer = win.DoubleRewardGO.Transform;
        Rect area = offer.Owner.Get<Widget>()!.ScreenArea;
        // Leaves out what may rightly share the offer's area: its own children, the widgets that
        // contain it, and those that are inactive or draw nothing.
        Widget[] others = [.. dialogs.WinUI.FindAllInChildren<Widget>().Where(widget => widget.Owner.IsActive
            && !widget.Transform.IsUnder(offer) && !offer.IsUnder(widget.Transform) && IsDrawn(widget))];
        // Proves that the filter kept the goal lines; if it dropped everything, the check below
        // would pass on an empty list.
        Assert.Contains(others, widget => widget == win.txtPalier3Stars);
        Assert.All(others, widget => Assert.False(
            widget.ScreenArea.Overlaps(area), $"the offer lies over {widget.Owner.Name}"));

        static bool IsDrawn(Widget widget) => widget is TextWidget { Text.Length: > 0 } or ImageWidget { Sprite: not null };
    }

    /// <summary>
    /// 2.5 km pays 250 coins, while 0.6 km pays nothing rather than 60.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 250)]
    [InlineData(0.6f, 0)]
    public void AFreeRideIsPaidForTheDistanceAtGettingOutThoughThePlayerBoardsAgainAtOnce(float km, int coins)
    {
        WorldScene.Launch();
        WorldScene.Fly(WorldScene.NearestHelicopter());
        // Set after boarding, as if this far had been flown. It is put back to 0 right after
        // getting out, as a new ride would do, so the pay must rest on the distance at the moment
        // of getting out.
        Config.MyKestrune.FreeflightVehicleDistance = km;
        int before = Config.COINS;

        Config.MyManageDialog.OnClickGetOutCar();
        Config.MyKestrune.FreeflightVehicleDistance = 0f;
        RunSeconds(3f);
        Assert.Equal(before + coins, Config.COINS);
        // The coins must be in the save as well as in memory.
        Assert.Equal(before + coins, Preferences.GetInt(SaveKeys.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EscapeDuringALossLeavesTheSoundAsTheSaveHasIt(bool muted)
    {
        LaunchMuted(muted);
        Config.myMissionManager.GiveUp("You have decided to respawn");
        RunFrames(3);
        // Escape must not turn the loss into a pause: the step stays stepFinFailed and the pause
        // screen stays hidden.
        Tap(Key.Escape);
        Assert.Equal(Config.stepFinFailed, Config.Step);
        Assert.False(Config.MyManageDialog.PauseUI.IsActive);

        Config.MyManageDialog.myLostGui.OnClickRespawn();
        RunSeconds(1f);
        Assert.Equal(1f, Clock.Scale);
        Assert.Equal(muted, Mixer.IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingForTheMenuFromThePauseKeepsAMutedGameMuted(bool muted)
    {
        LaunchMuted(muted);
        Tap(Key.Escape);
        Assert.Equal(Config.stepPause, Config.Step);
        // Paused sound is expected here whether or not the save is muted, so the mixer's state at
        // this point says nothing of the player's choice.
        Assert.True(Mixer.IsPaused);

        Config.MyManageDialog.pauseMenu.onClick_Home();
        RunFrames(2);
        Assert.Equal(SceneNames.Menu, Scenes.Current);
        Assert.Equal(1f, Clock.Scale);
        Assert.Equal(muted, Mixer.IsPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSplashOfADeathTakesTheSavedColourOfBlood(bool green)
    {
        WorldScene.Launch(() => Preferences.SetInt(SaveKeys.GreenBlood, Utils.BoolToInt(green)));
        Config.MyCharacter.InputKill(1f);
        RunFrames(2);

        Emitter splash = Stage.FindAll<Emitter>().First(static emitter => emitter.Owner.Name == "Blood splash");
        Colour tint = splash.Colours.To;
        // The comparison binds before the equality: whether green exceeds red must equal the
        // setting.
        Assert.True(tint.G > tint.R == green, $"the splash is {tint}");
    }

    private static void LaunchMuted(bool muted) =>
        WorldScene.Launch(() => Preferences.SetInt(SaveKeys.MuteAll, Utils.BoolToInt(muted)));

    private static void Tap(Key key)
    {
        // Frames run after the press and again after the release, so the game sees the key both
        // down and up.
        Keyboard.Report(key, isDown: true);
        RunFrames();
        Keyboard.Report(key, isDown: false);
        RunFrames();
    }
}
