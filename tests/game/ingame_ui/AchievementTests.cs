/*
 * Raises the popup in the launched world scene and follows it by two signs that must agree:
 * ManageDialog's activeAchievement and the Achievement found on the stage. The popup is closed in
 * turn by its own timer, by its handler RetourBT and by the confirm key. Two layout checks compare
 * screen areas at a fixed display size. The last test raises no popup itself but writes mission
 * results to the preferences and waits for the game to react.
 */
namespace Skyvantor.Tests;

/// <summary>The popup of every mission won, in the real world scene.</summary>
public sealed class AchievementTests : EngineTest
{
    [Fact]
    public void ThePopupOpensWithItsFireworksAndClosesItselfAfterTwelveSeconds()
    {
        WorldScene.Launch();
        ManageDialog dialogs = Config.MyManageDialog;

        dialogs.ShowAchievmentNow();
        RunSeconds(2f);
        Assert.True(dialogs.activeAchievement);
        Achievement popup = Assert.Single(Stage.FindAll<Achievement>());
        // Each shell must hold live particles at this moment, two seconds in; the message names
        // the one that does not.
        Assert.All(
            [popup.Firework1, popup.Firework2, popup.Firework3],
            static shell => Assert.True(shell.Get<Emitter>().ParticleCount > 0, $"{shell.Name} has not burst"));

        // The waits close in on twelve seconds from both sides: still open at 11.5, gone at 12.5.
        RunSeconds(9.5f);
        Assert.True(dialogs.activeAchievement);
        RunSeconds(1f);
        Assert.Empty(Stage.FindAll<Achievement>());
        Assert.False(dialogs.activeAchievement);
    }

    [Fact]
    public void TheBackButtonClosesThePopup()
    {
        WorldScene.Launch();
        Config.MyManageDialog.ShowAchievmentNow();
        RunFrames(2);

        // Calls the button's handler directly, then leaves two frames for the popup to go from the
        // stage.
        Stage.FindAll<Achievement>().Single().RetourBT();
        RunFrames(2);
        Assert.Empty(Stage.FindAll<Achievement>());
        Assert.False(Config.MyManageDialog.activeAchievement);
    }

    /// <summary>Enter presses Back, which stands on the right in a main button's colour, as in the other dialogs.</summary>
    [Fact]
    public void EnterPressesTheMainButtonBackToTheWinDialog()
    {
        WorldScene.Launch();
        Display.Resize(1280, 720);
        Config.MyManageDialog.ShowAchievmentNow();
        RunFrames(2);
        SceneObject popup = Stage.FindAll<Achievement>().Single().Owner;
        ImageWidget back = Face("Back"), garage = Face("Garage");
        Assert.True(back.ScreenArea.X > garage.ScreenArea.X, "Back stands left of the garage");
        Assert.Equal(Theme.Slate, garage.Colour);
        Assert.NotEqual(Theme.Slate, back.Colour);

        // The key is held over two frames and then released, so that the game's frames see both
        // states. Afterwards the popup must be gone with FreeFlight still the current scene, so
        // Enter has closed it and led nowhere else.
        Keyboard.Report(KeyBindings.Confirm, isDown: true);
        RunFrames(2);
        Keyboard.Report(KeyBindings.Confirm, isDown: false);
        RunFrames(2);
        Assert.Empty(Stage.FindAll<Achievement>());
        Assert.Equal(SceneNames.FreeFlight, Scenes.Current);

        // Finds a button's image by its object's name within the popup; Single throws if there is
        // none or more than one.
        ImageWidget Face(string english) =>
            popup.FindAllInChildren<ImageWidget>().Single(face => face.Owner.Name == english);
    }

    /// <summary>The popup lies over the win dialog, whose edges must not show round it.</summary>
    [Fact]
    public void ThePopupHidesTheWinDialogWhole()
    {
        WorldScene.Launch();
        Display.Resize(1280, 720);
        // The win dialog opens first, in the order that puts the popup on top of it.
        Config.MyManageDialog.showWin(true);
        Config.MyManageDialog.ShowAchievmentNow();
        RunSeconds(1f);

        // Grown to its full size by now, as the win dialog pops in.
        Rect win = Config.MyManageDialog.WinUI.FindAllInChildren<ImageWidget>()
            .Single(static panel => panel.Owner.Name == "Panel").ScreenArea;
        Rect ground = Stage.FindAll<Achievement>().Single().Owner.FindAllInChildren<ImageWidget>()
            .Single(static face => face.Owner.Name == "Ground").ScreenArea;
        // The ground must reach at least as far as the win panel on all four sides; equal edges
        // are enough.
        Assert.True(ground.X <= win.X && ground.Y <= win.Y && ground.Max.X >= win.Max.X && ground.Max.Y >= win.Max.Y,
            $"the win dialog at {win} shows round the popup at {ground}");
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    [InlineData(18, false)]
    public void OnlyTheWinThatCompletesTheMissionsOpensItThreeSecondsLater(int wonBefore, bool opens)
    {
        // The saves are written in the callback given to Launch. With 19 won, the write to the
        // last mission below fills the only gap. With 18, mission 19 is still missing. With 20,
        // all were won beforehand, so nothing is newly completed.
        WorldScene.Launch(() =>
        {
            for (int id = 1; id <= wonBefore; id++)
            {
                Preferences.SetInt(SaveKeys.Mission(id), 1);
            }
        });

        // The win dialog records the last mission while the game is on its win step.
        Config.Step = Config.stepWinMission;
        Preferences.SetInt(SaveKeys.Mission(Config.NbMission), 2);
        // Brackets the three seconds: nothing at 2.8, and the popup, if due, by 3.2.
        RunSeconds(2.8f);
        Assert.False(Config.MyManageDialog.activeAchievement);
        RunSeconds(0.4f);
        Assert.Equal(opens, Config.MyManageDialog.activeAchievement);
    }
}
