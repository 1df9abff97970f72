/*
 * Works the real control canvases through simulated keys and pointer. The constructor builds them
 * under a `ControlManager` that is switched off, so a test picks the canvas itself with `Show`.
 * `Press` then puts the pointer on a control by its laid-out area, which is why the canvas must
 * have been shown for a frame first. The results are read from the controls' own fields and screen
 * areas.
 */
namespace Skyvantor.Tests;

/// <summary>The real control canvases, worked by keys and the pointer, with no vehicle behind them.</summary>
public sealed class OnScreenControlTests : EngineTest
{
    private readonly ControlManager controls;

    public OnScreenControlTests()
    {
        Config.Reset();
        var root = new SceneObject("Root");
        controls = ControlCanvases.Build(root);
        // Before the root joins the stage, so that the manager's own frame work never changes
        // which canvases are shown.
        controls.Enabled = false;
        Stage.Add(root);
    }

    [Fact]
    public void TheThrottleStaysWhereKeysLeaveItStopsAtIdleAndOutlastsOnlyAPause()
    {
        CtrlThrottle lever = controls.ctrlThrottle;
        Show(controls.CanvasAirplaneControl);
        HoldKey(Key.W, seconds: 1f);
        Assert.Equal(0.7f, lever.positionY, 0.02f);
        // From 0.7 the way down takes about one second; the lever must then wait at zero for the
        // rest of the two. Only a fresh press of S takes it below, and letting go brings it back
        // to zero.
        Assert.Equal(0f, HoldKey(Key.S, seconds: 2f));
        Assert.True(HoldKey(Key.S, seconds: 1f) < -0.5f);
        Assert.Equal(0f, lever.positionY);

        // Two seconds at 0.7 would be 1.4, so the lever ends at its limit of 1.
        HoldKey(Key.W, seconds: 2f);
        // The pause has to come first: the other step sets the lever to zero, after which nothing
        // would be left to keep.
        foreach ((int step, float kept) in (ReadOnlySpan<(int, float)>)[(Config.stepPause, 1f),
            (Config.stepInGame, 0f)])
        {
            Config.Step = step;
            controls.CanvasAllControl.SetActive(false);
            Show(controls.CanvasAllControl);
            Assert.Equal(kept, lever.positionY);
        }

        float HoldKey(Key key, float seconds)
        {
            Keyboard.Report(key, isDown: true);
            RunSeconds(seconds);
            // Read before the key goes up, since a setting below zero is lost on release.
            float whileHeld = lever.positionY;
            Keyboard.Report(key, isDown: false);
            RunFrames(2);
            return whileHeld;
        }
    }

    [Fact]
    public void TheThrottlesHandleNeverHidesItsName()
    {
        CtrlThrottle lever = controls.ctrlThrottle;
        Show(controls.CanvasAirplaneControl);
        Rect name = lever.Transform.Child("Name")!.Owner.Get<Widget>().ScreenArea;
        // Nine settings; 0.25 is exact in binary, so the loop does reach 1.
        for (float setting = -1f; setting <= 1f; setting += 0.25f)
        {
            lever.HoldAt(setting);
            // Gives the handle time to arrive at the setting before its area is compared.
            RunSeconds(1f);
            Assert.False(lever.Pad.ScreenArea.Overlaps(name), $"the handle hides the name at {setting}");
        }
    }

    /// <summary>The start hint's English line follows its count-down, to the engine's start and back.</summary>
    [Fact]
    public void TheStartHintSaysInBothLanguagesWhenTheEngineHasStarted()
    {
        Show(controls.CanvasAirplaneControl);
        controls.TutoStart.SetActive(true);
        EngineTuto countdown = controls.myEngineTool.myEngineTuto;
        TextWidget english = controls.TutoStart.Transform.Child("English")!.Owner.Get<TextWidget>();
        countdown.Hold(true);
        RunSeconds(4f);
        // The Chinese line carries markup, which is stripped before the comparison.
        Assert.Equal(("引擎启动", EngineTuto.StartedEnglish), (RichText.Plain(countdown.TutoHoldText.Text), english.Text));

        countdown.ShowDefault();
        Assert.Equal(EngineTuto.HoldEnglish, english.Text);
    }

    [Theory]
    [InlineData(0.5f, 0.2f, 0.5f)]
    [InlineData(0.5f, -0.4f, 0f)]
    public void TheCollectiveLocksOutTheStrafeAndSpringsBack(float x, float y, float strafe)
    {
        Show(controls.CanvasHeliControl);
        Display.Resize(1024, 768);
        // The new size needs a frame of layout, or `Press` would aim at the old area.
        RunFrames();
        Press(controls.ctrlThrottleHeli, new Vector2(x, y));
        Assert.True(Vector2.Distance(new Vector2(strafe, y), controls.ctrlThrottleHeli.position) < 0.001f);

        Pointer.ReportButton(isDown: false);
        RunFrames();
        Assert.Equal(default, controls.ctrlThrottleHeli.position);
    }

    [Fact]
    public void SteeringRampsAboutItsMovedLineInTheLeftHandLayout()
    {
        Show(controls.CanvasCarControl);
        controls.patronCar.SetLeftMode(true);
        Press(controls.ctrlTurnCar, new Vector2(-0.5f, 0f));
        // Shows that the control really has changed sides; otherwise the steering check would pass
        // in the usual layout too.
        Assert.True(Pointer.Position.X > Display.Size.X / 2f);
        RunSeconds(0.2f);
        Assert.InRange(controls.ctrlTurnCar.position, -0.55f, -0.4f);
    }

    [Fact]
    public void AButtonThatOnlyTheProgramMaySwitchOnTellsOnlyOfThePlayersPress()
    {
        List<bool> raised = [];
        CtrlButton fire = controls.goActionHeliFireBT;
        fire.OnClick = raised.Add;
        fire.SetState(true, fromPC: false);
        fire.SetState(true, fromPC: true);
        fire.OnPointerDown(default);

        // Neither `SetState` call may reach `OnClick`. The second has switched the button on, so
        // the press switches it off, and that is the only news.
        Assert.Equal([false], raised);
    }

    [Fact]
    public void ARadioCallRaisesItsFlagAtOnceEndsByItselfAndIsForgottenWhenHidden()
    {
        ToolRadio radio = controls.myRadioHeli;
        Show(controls.CanvasHeliControl);
        Press(radio, default);
        Assert.True(radio is { onOff: true, isAskedLand: true, isAskedTakeOff: false });
        RunSeconds(20f);
        // The call is over, but the request outlasts it until the canvas is hidden.
        Assert.True(radio is { onOff: false, isAskedLand: true });

        controls.CanvasHeliControl.SetActive(false);
        // No frame runs after hiding, so the request must be dropped by the hiding itself.
        Assert.False(radio.isAskedLand);
    }

    /// <summary>Hints in one place are told in turn, one instead of another; any others may be shown together.</summary>
    [Theory]
    [InlineData(1000, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void HintsThatMayBeShownTogetherDoNotCoverEachOther(int width, int height)
    {
        SceneObject[] hints =
        [
            controls.TutoStart, controls.TutoGaz, controls.TutoGazLand, controls.TutoPad, controls.TutoBrake,
            controls.TutoGPS, controls.TutoGears, controls.TutoStartHeli, controls.TutoGazHeli, controls.TutoPadHeli,
            controls.TutoActionHeli, controls.TutoActionHeliFire, controls.TutoParaglider, controls.TutoAboveFire,
            controls.TutoFillWater, controls.TutoDropWaterAircraft,
        ];
        SceneObject[] modes = [controls.CanvasAirplaneControl, controls.CanvasHeliControl, controls.CanvasCharacterControl];
        Display.Resize(width, height);
        foreach (SceneObject mode in modes)
        {
            Show(mode);
            // A hint that lies under none of the three canvases can appear in any mode, so it is
            // tried with each of them.
            SceneObject[] together = [.. hints.Where(hint => ModeOf(hint) is null || ModeOf(hint) == mode)];
            Array.ForEach(together, static hint => hint.SetActive(true));
            RunFrames();
            // Takes each pair once: of three hints, the first with the second and third, then the
            // second with the third.
            foreach ((SceneObject one, SceneObject other) in together.SelectMany(
                (one, i) => together.Skip(i + 1).Select(other => (one, other))))
            {
                (Widget a, Widget b) = (one.Get<Widget>(), other.Get<Widget>());
                // An equal `Place` marks hints that are told in turn, so only those in different
                // places are held to be apart.
                Assert.False(
                    a.Place != b.Place && a.ScreenArea.Overlaps(b.ScreenArea), $"{one.Name} covers {other.Name}");
            }

            Array.ForEach(together, static hint => hint.SetActive(false));
            mode.SetActive(false);
        }

        SceneObject? ModeOf(SceneObject hint) => modes.FirstOrDefault(mode => hint.Transform.IsUnder(mode.Transform));
    }

    private static void Show(SceneObject canvas)
    {
        canvas.SetActive(true);
        RunFrames();
    }

    /// <summary>
    /// Takes the offset in halves of the control's size: (-0.5, 0) on an area 200 wide is 50 left
    /// of its middle. The button stays down afterwards, so a test that needs the release reports
    /// it.
    /// </summary>
    private static void Press(Component control, Vector2 fromMiddle)
    {
        Rect area = control.Owner.Get<Widget>().ScreenArea;
        Pointer.ReportMove(area.Centre + area.Size * fromMiddle / 2f);
        Pointer.ReportButton(isDown: true);
        RunFrames();
    }
}
