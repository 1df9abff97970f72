/*
 * Checks the developer's tools: the hidden password prompt in the menu, and in the world the
 * mission jump, the material switches, the screenshot, the map picture and the layout of the
 * buttons. Menu tests go through `LaunchMenu`, `TapUntilThePrompt` and `Submit`, which share one
 * running count of taps. World tests set `Config.DEBUG` inside the launch, since the tools come
 * alive with the scene. Layout tests compare screen areas, with `Inked` giving the part of a text
 * that its letters fill. Tests that write files open a temporary data folder and delete it at the
 * end.
 */
namespace Skyvantor.Tests;

/// <summary>The developer's way into the menu's screen, and the mission jump in the world.</summary>
public sealed class DeveloperToolTests : EngineTest
{
    private const string Password = "k7q2m9x4";

    /// <summary>
    /// Looked up at each use, because loading the menu again puts another activator on the stage; a
    /// kept reference would belong to the scene before.
    /// </summary>
    private static DebugActivator Activator => Stage.FindAll<DebugActivator>().Single();

    private static Menu46 Menu => Stage.FindAll<Menu46>().Single();

    [Theory]
    [InlineData(Password, Password, true)]
    [InlineData(Password, "k7q2m9x5", false)]
    [InlineData("", "", false)]
    public void OnlyTheSetPasswordOpensTheDeveloperScreen(string setting, string typed, bool opens)
    {
        LaunchMenu(setting);
        TapUntilThePrompt(expected: 20);
        Submit(typed);
        Assert.Equal(opens, Menu.StepDraw == Menu46.ScreenDebug);
        // A right password leaves the count of attempts at zero, a refused one makes it one.
        Assert.Equal(opens ? 0 : 1, Activator.PasswordAttempts);
    }

    [Fact]
    public void TheFourthWrongPasswordLocksThePromptUntilTheMenuIsLoadedAgain()
    {
        LaunchMenu(Password);
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            // The tap that ends `Submit` is already the first towards the next prompt, so after a
            // wrong password 19 more make the 20.
            TapUntilThePrompt(expected: attempt == 1 ? 20 : 19);
            Submit("wrong");
        }

        // With the tap from `Submit` this makes 19, one short, so nothing may be said yet. The
        // next is the twentieth and brings the locked message in place of the prompt.
        Tap(18);
        Assert.Empty(Toasts());
        Tap(1);
        Assert.Contains(DebugActivator.LockedToast, Toasts());
        Assert.False(Activator.prompt.Owner.IsActive);

        Scenes.Load(SceneNames.Menu);
        RunFrames(3);
        // A full 20 again: loading the menu clears both the tap count and the lock.
        TapUntilThePrompt(expected: 20);
        Submit(Password);
        Assert.Equal(Menu46.ScreenDebug, Menu.StepDraw);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(true, 26)]
    public void TheMissionJumpIsThereOnlyForADeveloperAndANumberBeyondTheListStandsAtTheLastMission(
        bool isDeveloper, int pressesOfPlus)
    {
        WorldScene.Launch(() => Config.DEBUG = isDeveloper);
        // Counts by `IsLive`, since a tool may be on the stage without being in use.
        DebugMission[] jumps = Stage.FindAll<DebugMission>().Where(static tool => tool.IsLive).ToArray();
        Assert.Equal(isDeveloper ? 1 : 0, jumps.Length);
        if (!isDeveloper)
        {
            return;
        }

        MissionOne[] missions = Config.MyKestrune.AllMissions;
        jumps[0].nbmission += pressesOfPlus;
        jumps[0].Spawn();
        RunFrames(5);
        // Mission numbers begin at 1: no press is mission 1, and three presses are mission 4. 26
        // presses ask for 27, which is cut to the length of the list, and the tool's own number
        // must be cut with it.
        int expected = Math.Min(1 + pressesOfPlus, missions.Length);
        Assert.Equal(expected, jumps[0].nbmission);
        // The list counts from 0 and the tool from 1.
        Vector3 start = missions[expected - 1].mySpawn.SpawnCharacter.Position;
        // Some room is left because the character has had five frames to settle on the ground.
        Assert.InRange(Vector3.Distance(Config.MyCharacter.Transform.Position, start), 0f, 2f);
    }

    [Fact]
    public void TheMaterialSwitchesSetEachLookFromTheirFlagAsItWasBeforeThePress()
    {
        WorldScene.Launch(() => Config.DEBUG = true);
        DebugMaterial switches = Stage.FindAll<DebugMaterial>().Single(static tool => tool.IsLive);
        Assert.Same(Stage.FindAll<TerrainView>().Single(), switches.t);
        Assert.Equal("Sea", switches.water!.Name);
        MeshView building = switches.building!.Get<MeshView>()!;

        // The first press of each sets what was already there, the second the other look.
        (bool Matte, bool Water, bool MatteBuilding)[] seen = [];
        for (int press = 0; press < 2; press++)
        {
            switches.PressTerrain();
            switches.PressWater();
            switches.PressBuilding();
            seen = [.. seen, (switches.t!.IsMatte, switches.water.IsActiveSelf, building.Material.IsMatte)];
        }

        Assert.Equal([(false, true, false), (true, false, true)], seen);
        // A press applies the flag and then turns it over: false is applied and becomes true, then
        // true is applied and becomes false. After two presses the flags are back where they
        // began.
        Assert.True(switches is { low_t: false, low_water: false, low_building: false });
    }

    [Fact]
    public void TheDevelopersButtonsStandAsideFromAnOpenDialogsWords()
    {
        WorldScene.Launch(() => Config.DEBUG = true);
        Display.Resize(1280, 720);
        RunFrames(2);
        // Makes sure that a button does stand at the top middle, 640 being half of 1280, where a
        // dialog opens. Without it there might be nothing to step aside.
        Assert.Contains(Plates(), static plate => plate.ScreenArea is { X: 640f, Max.Y: 720f });

        ManageDialog dialogs = Config.MyManageDialog;
        foreach ((Action open, SceneObject dialog) in (ReadOnlySpan<(Action, SceneObject)>)[
            (dialogs.OnCickPauseBT, dialogs.PauseUI),
            (() => Config.myMissionManager.GiveUp("You have decided to respawn"), dialogs.LostUI)])
        {
            open();
            RunFrames(3);
            Assert.True(dialog.IsActive);
            // Texts with nothing in them are left out, since there is nothing of them to cover.
            TextWidget[] words = [.. dialog.FindAllInChildren<TextWidget>().Where(static text => text.Text != "")];
            Assert.NotEmpty(words);
            foreach (ImageWidget plate in Plates())
            {
                Assert.All(words, text => Assert.False(
                    plate.ScreenArea.Overlaps(text.ScreenArea), $"a button covers \"{text.Text}\""));
            }

            if (dialog == dialogs.PauseUI)
            {
                dialogs.pauseMenu.onClick_Resume();
                RunFrames(3);
            }
        }

        // Gathered anew at each call, because the buttons move when a dialog opens. Only direct
        // children of the overlay count.
        static ImageWidget[] Plates() => [.. Stage.FindAll<ImageWidget>().Where(static plate => plate.Owner.IsActive
            && plate.Owner.Parent?.Name == nameof(DeveloperOverlay))];
    }

    /// <summary>
    /// The switches at the top stand over the middle of the screen and the mission jump along its bottom, where the
    /// next mission's pointer, a mission's instruction and the get-in prompt would lie: those step aside, for a
    /// developer only.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayersPanelsStepOutFromUnderTheDevelopersButtons(bool isDeveloper)
    {
        WorldScene.Launch(() => Config.DEBUG = isDeveloper);
        Display.Resize(1280, 720);
        ManageDialog dialogs = Config.MyManageDialog;
        dialogs.myMissionGui.Owner.SetActive(true);
        dialogs.myMissionGui.CanvasInstruction.SetActive(true);
        dialogs.GetInCar.SetActive(true);
        RunFrames(3);
        // The order is used below: the third panel is measured by its lower edge and the first two
        // by their upper. With heights counted from the bottom of a 720 window, 22 below the top
        // is 698 and 76 below is 644.
        Widget[] panels = [.. new[] { dialogs.Nextmission, dialogs.myMissionGui.CanvasInstruction, dialogs.GetInCar }
            .Select(static panel => panel.Get<Widget>()!)];
        Assert.All(panels, static panel => Assert.True(panel.Owner.IsActive, panel.Owner.Name));
        if (!isDeveloper)
        {
            // Their own places: 22 and 76 below the top, 24 above the bottom.
            Assert.Equal([698, 644, 24], panels.Select(static (panel, i) => Scalar.RoundToInt(
                i == 2 ? panel.ScreenArea.Y : panel.ScreenArea.Max.Y)));
            return;
        }

        // The loop would pass on an empty list, so the overlay must first have reported its
        // buttons.
        Assert.NotEmpty(DeveloperOverlay.Shown);
        foreach (Widget panel in panels)
        {
            Assert.DoesNotContain(DeveloperOverlay.Shown, button => button.Overlaps(panel.ScreenArea));
            // Stepping aside must not be done by leaving the window.
            Assert.True(panel.ScreenArea is { Y: >= 0f, Max.Y: <= 720f }, $"{panel.Owner.Name} is off the screen");
        }
    }

    /// <summary>
    /// On foot and in a helicopter, at a wide window and a narrower one, the developer's buttons and readouts, and
    /// the frame counter, lie over none of the player's controls, and each word stays inside its own button.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 600)]
    public void TheDevelopersButtonsAndReadoutsLieOverNoneOfThePlayersControls(int width, int height)
    {
        WorldScene.Launch(() => Config.DEBUG = true);
        Display.Resize(width, height);
        RunFrames(3);
        AssertClear("on foot", expectedWords: ["MISSION -", "Terrain"]);

        WorldScene.Fly(WorldScene.NearestHelicopter());
        RunFrames(3);
        AssertClear("in a helicopter", expectedWords: ["Speed : 0.0", "Terrain"]);

        // Runs once for each situation. It collects what the developer's overlay and the frame
        // counter cover, then the player's controls, and lets no pair overlap. `expectedWords`
        // proves that the overlay has filled in its texts for that situation.
        void AssertClear(string where, string[] expectedWords)
        {
            // The words are grandchildren of the overlay: each sits in a plate, and the plate sits
            // in the overlay.
            TextWidget[] words = [.. Stage.FindAll<TextWidget>().Where(static text => text.Owner.IsActive
                && text.Text != "" && text.Owner.Parent?.Parent?.Name == nameof(DeveloperOverlay))];
            Assert.All(expectedWords, word => Assert.Contains(words, text => text.Text == word));
            TextWidget counter = Stage.FindNamed(Fps.ObjectName)!.Get<Fps>().txtFPS;
            Assert.True(counter.Owner.IsActive && counter.Text != "", "the frame counter does not show");
            // Words count by their letters alone and not by their whole box, so the empty part of
            // a readout may reach over a control. The plates that take the pointer count in full.
            Rect[] covering = [.. words.Select(Inked), Inked(counter), .. ButtonPlates()];
            Widget[] controls = [.. Stage.FindAll<Widget>().Where(widget => widget.Owner.IsActive
                && widget.Owner.Parent?.Name != nameof(DeveloperOverlay) && IsControl(widget))];
            // A known control must be among those found, or a broken filter would leave nothing to
            // compare.
            Assert.Contains(controls, static control => control.Owner.Name == "Pause");
            foreach (Widget control in controls)
            {
                Assert.All(covering, area => Assert.False(area.Overlaps(control.ScreenArea),
                    $"{where}, something of the developer's at {area} lies over {control.Owner.Name}"));
            }

            // Only plates that take the pointer are buttons; the readouts' plates have no edges
            // for a word to keep within.
            foreach (TextWidget word in words.Where(static text => text.Owner.Parent!.Get<ImageWidget>()!.BlocksPointer))
            {
                Rect button = word.Owner.Parent!.Get<ImageWidget>().ScreenArea;
                Rect inked = Inked(word);
                Assert.True(inked.X > button.X + 2f && inked.Max.X < button.Max.X - 2f,
                    $"{where}, \"{word.Text}\" reaches the edges of its button");
            }

            // Something that takes the pointer counts as a control if it fills less than a quarter
            // of the window, 230,400 pixels at 1280 by 720. Larger areas necessarily lie under
            // other things.
            bool IsControl(Widget widget) => (widget.BlocksPointer || widget.Owner.Find<IPointerHandler>() is not null)
                && widget.ScreenArea.Width * widget.ScreenArea.Height < width * height / 4f;
        }

        static IEnumerable<Rect> ButtonPlates() => Stage.FindAll<ImageWidget>()
            .Where(static plate => plate.Owner.IsActive && plate.BlocksPointer
                && plate.Owner.Parent?.Name == nameof(DeveloperOverlay))
            .Select(static plate => plate.ScreenArea);
    }

    [Fact]
    public void TheSmokeSwitchIsOnTheMenuOnlyForADeveloper()
    {
        GameContent.Install();
        Config.DEBUG = true;
        Scenes.Load(SceneNames.Menu);
        RunFrames(3);
        Assert.Single(Stage.FindAll<DebugSmoke>(), static tool => tool.IsLive);

        // The flag is read as the menu loads, so it is changed before the second load; the same
        // steps must now leave no live tool.
        Config.DEBUG = false;
        Scenes.Load(SceneNames.Menu);
        RunFrames(3);
        Assert.DoesNotContain(Stage.FindAll<DebugSmoke>(), static tool => tool.IsLive);
    }

    [Fact]
    public void AScreenshotTakesTheNumberAfterThoseThatAreThere()
    {
        string folder = Directory.CreateTempSubdirectory("skyvantor-").FullName;
        try
        {
            DataFolder.Open(folder);
            // One byte each is enough: the next number depends on which names are there, not on
            // pictures that can be read.
            DataFolder.Write(TakeScreenshot.NameOf(1), [1]);
            DataFolder.Write(TakeScreenshot.NameOf(2), [2]);
            WorldScene.Launch(() => Config.DEBUG = true);

            // Given only now, so that the island paints no maps on another thread that outlive the test.
            Drawing.Device = new OnePictureDevice();
            Keyboard.Report(Key.F9, isDown: true);
            RunFrames();
            // 4 by 2 is the size that `OnePictureDevice` captures, so the file must hold that
            // capture.
            Assert.True(Texture.Decode(DataFolder.Read(TakeScreenshot.NameOf(3))!) is { Width: 4, Height: 2 });
        }
        finally
        {
            // The device is static and would otherwise stay in place for the tests that follow.
            // The writes are then finished before the folder they go to is deleted.
            Drawing.Device = null;
            DataFolder.FinishWriting();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A red cross of five pixels for each mission, where the map projects its start, north up, on a clear picture;
    /// one whose cross would reach past the picture's edge keeps the pixels inside it.
    /// </summary>
    [Fact]
    public void TheMapPictureCrossesEachMissionsStartInRedAndLeavesTheRestClear()
    {
        string folder = Directory.CreateTempSubdirectory("skyvantor-").FullName;
        try
        {
            DataFolder.Open(folder);
            WorldScene.Launch(() => Config.DEBUG = true);
            GenerateMap map = Stage.FindAll<GenerateMap>().Single();
            MissionOne[] missions = Config.MyKestrune.AllMissions;
            Assert.Equal(missions.Length, map.allLevelPositions.Length);
            // On the world's eastern edge, which is the picture's, only the pixel left of the middle is inside.
            missions[0].Transform.Position = new Vector3(5250f, 0f, 0f);

            Assert.True(map.Generate());
            Texture picture = Texture.Decode(DataFolder.Read(GenerateMap.FileName)!)!;
            Assert.Equal((512, 512), (picture.Width, picture.Height));
            // A set, because crosses of missions that start close together may share pixels.
            var crossed = new HashSet<(int, int)>();
            foreach (MissionOne mission in map.allLevelPositions)
            {
                Vector3 at = mission.Transform.Position;
                (int x, int y) = (Scalar.RoundToInt(at.X * 512f / 10500f + 256f), Scalar.RoundToInt(at.Z * 512f / 10500f + 256f));
                foreach ((int dx, int dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (-1, 0), (1, 0), (0, -1), (0, 1)])
                {
                    // For the mission at 512 only the step of -1 passes, giving column 511.
                    if (x + dx < 512)
                    {
                        crossed.Add((x + dx, y + dy));
                        Assert.Equal(Colour.Red, picture[x + dx, y + dy]);
                    }
                }
            }

            int others = 0;
            for (int y = 0; y < 512; y++)
            {
                for (int x = 0; x < 512; x++)
                {
                    // Counted and asserted once after the loops, where an assertion for each of
                    // the 262,144 pixels would be slow.
                    others += !crossed.Contains((x, y)) && picture[x, y].A > 0f ? 1 : 0;
                }
            }

            Assert.Equal(0, others);
        }
        finally
        {
            DataFolder.FinishWriting();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Where a text's letters lie, in pixels from the bottom left of the window.</summary>
    private static Rect Inked(TextWidget text)
    {
        Rect area = text.ScreenArea;
        // `TextSize` is in the widget's own units; the ratio of screen width to own width turns it
        // into pixels. An area 200 wide for a widget of 100 doubles it.
        Vector2 size = text.TextSize * (area.Width / text.Size.X);
        // The alignment is read as a cell of a three by three grid, row by row from the top left,
        // and halved to 0, 0.5 or 1. Cell 4 gives (0.5, 0.5): a text 40 wide in an area of 100
        // then starts 30 in. Reordering the enum breaks this.
        var fromTopLeft = new Vector2((int)text.Align % 3, (int)text.Align / 3) / 2f;
        float x = area.X + (area.Width - size.X) * fromTopLeft.X;
        float top = area.Max.Y - (area.Height - size.Y) * fromTopLeft.Y;
        return new Rect(x, top - size.Y, size.X, size.Y);
    }

    /// <summary>
    /// The password's source and the saved choice are in place before the menu loads, so the scene
    /// finds both from its first frame.
    /// </summary>
    private static void LaunchMenu(string password)
    {
        GameContent.Install();
        Application.SettingSource = name => name == DebugActivator.PasswordSetting ? password : "";
        Preferences.SetInt(SaveKeys.AdPersonalised, 1);
        Scenes.Load(SceneNames.Menu);
        RunFrames(3);
    }

    /// <summary>
    /// Press and release each get a frame of their own; reported within one frame, they might not
    /// be seen as a tap.
    /// </summary>
    private static void Tap(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Pointer.ReportMove(new Vector2(700f, 650f));
            Pointer.ReportButton(true);
            RunFrames();
            Pointer.ReportButton(false);
            RunFrames();
        }
    }

    /// <summary>
    /// Pins the exact number: one tap short leaves the prompt closed, and the last opens it.
    /// `expected` counts only the taps made here, not one left over from `Submit`.
    /// </summary>
    private static void TapUntilThePrompt(int expected)
    {
        Tap(expected - 1);
        Assert.False(Activator.prompt.Owner.IsActive);
        Tap(1);
        Assert.True(Activator.prompt.Owner.IsActive);
    }

    /// <summary>Types into the line, which has the typing as the prompt opens, and presses OK.</summary>
    private static void Submit(string typed)
    {
        Keyboard.ReportText(typed);
        RunFrames();
        // Shows that the typing reached the line before it is confirmed; otherwise a lost password
        // would look like a refused one.
        Assert.Equal(typed, Activator.prompt.text);
        Activator.prompt.Confirm();
        RunFrames();
        // Shows that one tap does not bring the prompt back. It also counts towards the next
        // twenty.
        Tap(1);
        Assert.False(Activator.prompt.Owner.IsActive);
    }

    /// <summary>
    /// Draws nothing and leaves `pixels` as it was given. Only the captured picture matters, and
    /// its odd size makes it easy to recognise in the saved file.
    /// </summary>
    private sealed class OnePictureDevice : IDrawingDevice
    {
        public void Render(DrawList list)
        {
        }

        public void ReadBack(Texture texture, uint[] pixels)
        {
        }

        public Texture CaptureScreen() => new(4, 2);
    }

    /// <summary>
    /// Reads the toasts that are on the stage at the moment of the call, so it has to be asked
    /// while a message is still showing.
    /// </summary>
    private static string[] Toasts() => [.. Stage.FindAll<Toast>().Select(static toast => toast.toastText.Text)];
}
