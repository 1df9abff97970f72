/*
 * Runs the world scene at chosen tiers and frame lengths to check what quality changes and when
 * low frame rates raise a dialog. Launch saves a tier and loads the scene, and the tests then
 * drive Config, the quality manager and the guard directly. Those objects are looked up afresh
 * through the small properties, since they belong to the loaded scene. Config, Preferences and
 * Clock are shared static state, so the guard's test calls Rearm before a new count and
 * PlaySeconds to feed it frames of one length.
 */
namespace Skyvantor.Tests;

/// <summary>The quality tiers and the low-frame-rate guard, in the real world scene.</summary>
public sealed class QualityTests : EngineTest
{
    // Lengths that add up exactly, so that each second ends on a frame.
    private const float SlowFrameSeconds = 1f / 16f;
    /// <summary>
    /// A slow second is 16 frames and a smooth one 64, which fall on either side of the rate the
    /// guard accepts.
    /// </summary>
    private const float SmoothFrameSeconds = 1f / 64f;

    /// <summary>
    /// The limit lies between ten and eleven slow seconds in all. In the fourth row 6 + 5 makes
    /// eleven despite the 20 smooth seconds between, so the dialog opens; in the third the count
    /// stays at ten.
    /// </summary>
    private static readonly (string What, int Slow, int Smooth, int SlowAgain, int Step, bool Opens)[] slowSeconds =
    [
        // Seconds slow, smooth and slow again, in a screen state, and whether the dialog then shows.
        ("ten slow seconds are not enough", 10, 0, 0, Config.stepInGame, false),
        ("the eleventh opens the dialog", 11, 0, 0, Config.stepInGame, true),
        ("ten, then smooth ones, are not enough", 10, 20, 0, Config.stepInGame, false),
        ("smooth seconds between do not reset the count", 6, 20, 5, Config.stepInGame, true),
        ("smooth seconds alone count nothing", 0, 30, 0, Config.stepInGame, false),
        ("paused seconds are not counted", 20, 0, 0, Config.stepPause, false),
        ("seconds of the vehicle selection are not counted", 20, 0, 0, Config.stepSelection, false),
    ];

    private static ManageQuality Quality => Config.MyQuality;

    private static Camera Eye => Camera.Main!;

    private static Fps Guard => Stage.FindNamed(Fps.ObjectName)!.Get<Fps>();

    [Fact]
    public void EachTierSetsItsDistancesAndDetail()
    {
        Launch(Config.qualityMedium);
        (int Tier, float FarClip, float Small, float Medium, float Large, float Grass, float PixelError)[] tiers =
        [
            (Config.qualityLow, 5200f, 90f, 350f, 2200f, 0f, 150f),
            (Config.qualityMedium, 6000f, 140f, 500f, 2700f, 100f, 50f),
            (Config.qualityHigh, 6000f, 180f, 800f, 4000f, 170f, 50f),
        ];
        foreach ((int tier, float farClip, float small, float medium, float large, float grass, float error) in tiers)
        {
            // Medium and high pass the same 1 to SetQuality, so Config.Quality is what tells them
            // apart and has to be set before the call.
            Config.Quality = tier;
            Quality.SetQuality(tier == Config.qualityLow ? 0f : 1f);
            Assert.Equal(farClip, Eye.FarClip);
            // The end of a range is exclusive, hence the + 1 to take in the large scenery's layer.
            Assert.Equal([small, medium, large], Eye.CullDistances[Layers.SmallScenery..(Layers.LargeScenery + 1)]);
            // The sum over all layers equals that of these three, 90 + 350 + 2200 = 2640 on the
            // low tier, so no other layer may gain a distance of its own.
            Assert.Equal(small + medium + large, Eye.CullDistances.Sum());
            Assert.Equal((large, large), (Quality.mainForest.DrawDistance, Config.RunwayDistance));
            Assert.Equal((grass, grass > 0f ? 1f : 0f), (Quality.mainGrass.DrawDistance, Quality.mainGrass.Density));
            Assert.Equal(error, Quality.mainTerrain.PixelError);
            Assert.Equal(tier == Config.qualityHigh ? 1800f : 1000f, Config.ObjectDistance);
            Assert.Equal(tier == Config.qualityLow, Eye.HasSimpleShading);
            bool isHigh = tier == Config.qualityHigh;
            Assert.Equal((isHigh, isHigh), (Drawing.HasShadows, Drawing.HasMultisampling));
        }

        // The loop ends on the high tier, so the band expected after these two calls is that
        // tier's.
        Quality.SetFVQParameters(Config.PlayerControlEnum.Helicopter);
        Quality.SetFVQParameters(Config.PlayerControlEnum.Boat);
        Assert.Equal(new TrafficBand(20, 350f, 40f, CloserRange: 30f), Quality.Traffic);
        // Here the tier changes without SetQuality, so the smaller band shows that
        // SetFVQParameters reads Config.Quality itself.
        Config.Quality = Config.qualityMedium;
        Quality.SetFVQParameters(Config.PlayerControlEnum.Character);
        Assert.Equal(new TrafficBand(10, 150f, 20f, CloserRange: 20f), Quality.Traffic);
    }

    [Fact]
    public void ThePauseSliderBringsTheLowTierBackUpAndSavesIt()
    {
        Launch(Config.qualityLow);
        Assert.True(Eye.HasSimpleShading && Quality.mainGrass.Density == 0f && Eye.FarClip == 5200f);

        PauseGui pause = Config.MyManageDialog.pauseMenu;
        // The middle of the slider stands for the medium tier, and the handler is called by hand
        // after the value is set because it reads the slider.
        pause.sliderQuality.Value = 0.5f;
        pause.onClick_Quality();
        Assert.Equal(Config.qualityMedium, Preferences.GetInt(SaveKeys.Quality, int.MinValue));
        Assert.True(!Eye.HasSimpleShading && Quality.mainGrass.Density == 1f && Eye.FarClip == 6000f);

        // A mission clears the grass even on the medium tier, where its density was 1 just before.
        Quality.SetGrass(isMission: true);
        Assert.Equal(0f, Quality.mainGrass.Density);
    }

    [Fact]
    public void TheGuardCountsSlowSecondsOfPlayInAllAndOpensItsDialogOnce()
    {
        Launch(Config.qualityMedium);
        foreach ((string what, int slow, int smooth, int slowAgain, int step, bool opens) in slowSeconds)
        {
            // Without this the count, the saved warning and the open dialog of one row would carry
            // over into the next.
            Rearm(step);
            PlaySeconds(slow, SlowFrameSeconds);
            PlaySeconds(smooth, SmoothFrameSeconds);
            PlaySeconds(slowAgain, SlowFrameSeconds);

            // An opened dialog has to show in four places at once: the step, the panel, the saved
            // number of warnings and the stopped clock. Comparing with opens also checks that none
            // of them moves in the other rows.
            Assert.True(opens == (Config.Step == Config.stepPauseLowFps), what);
            Assert.True(opens == Config.MyManageDialog.PauseLowFpsUI.IsActive, what);
            Assert.True(Preferences.GetInt(SaveKeys.LowFpsWarnings) == (opens ? 1 : 0), what);
            Assert.True(Clock.Scale == (opens ? 0f : 1f), what);
        }

        Rearm(Config.stepInGame);
        PlaySeconds(11, SlowFrameSeconds);
        Guard.onClick_FpsNo();
        // Play is resumed by hand, in the step whose seconds count; otherwise the dialog's absence
        // after twelve more slow seconds would prove nothing.
        Config.Step = Config.stepInGame;
        PlaySeconds(12, SlowFrameSeconds);
        Assert.Equal((Config.stepInGame, 1), (Config.Step, Preferences.GetInt(SaveKeys.LowFpsWarnings)));

        // On the low tier the count itself has to stay at 0, which is stricter than finding the
        // dialog closed.
        Config.Quality = Config.qualityLow;
        Rearm(Config.stepInGame);
        PlaySeconds(12, SlowFrameSeconds);
        Assert.Equal((0, Config.stepInGame), (Guard.countLowFps, Config.Step));
    }

    [Fact]
    public void RefusingKeepsTheTierAndAcceptingLowersItForThisRunOnly()
    {
        Launch(Config.qualityHigh);
        // The dialog is opened directly, so this test does not depend on how slow seconds are
        // counted.
        Guard.ShowCheckFpsDialog();
        Click("No thanks");
        Assert.Equal((Config.qualityHigh, Config.stepInGameButNotReady), (Config.Quality, Config.Step));
        Assert.Equal(1f, Clock.Scale);
        Assert.False(Config.MyManageDialog.PauseLowFpsUI.IsActive);

        Guard.ShowCheckFpsDialog();
        Click("Lower quality");
        Assert.Equal((Config.qualityLow, Config.stepInGameButNotReady), (Config.Quality, Config.Step));
        Assert.Equal(1f, Clock.Scale);
        Assert.True(Eye.HasSimpleShading && !Drawing.HasShadows && Quality.mainGrass.Density == 0f);
        // The running game is now on the low tier while the save still says high, so the next
        // start goes back to high.
        Assert.Equal(Config.qualityHigh, Preferences.GetInt(SaveKeys.Quality));
    }

    private static void Launch(int tier)
    {
        // The tier has to be saved before the scene loads, because the scene takes its starting
        // quality from the save.
        GameContent.Install();
        Preferences.SetInt(SaveKeys.Quality, tier);
        Scenes.Load(SceneNames.FreeFlight);
        RunSeconds(1f);
    }

    /// <summary>The guard as a fresh scene arms it, with the dialog closed and a second just begun.</summary>
    private static void Rearm(int step)
    {
        // Hiding comes first, so that whatever step it leaves is overwritten by the one asked for.
        // Setting lastTime to the present starts a whole second, which keeps the frames of
        // PlaySeconds in line with the guard's seconds.
        Guard.HideCheckFpsDialog();
        Preferences.SetInt(SaveKeys.LowFpsWarnings, 0);
        (Config.checkLowFps, Config.Step) = (true, step);
        (Guard.countLowFps, Guard.lastTime, Guard.currentFPS) = (0, Clock.Now, 0);
    }

    private static void PlaySeconds(int seconds, float frameSeconds)
    {
        // Eleven slow seconds make 11 × 16 = 176 frames, and 0 seconds run none.
        for (int frame = 0; frame < Scalar.RoundToInt(seconds / frameSeconds); frame++)
        {
            Runtime.RunFrame(frameSeconds);
        }
    }

    private static void Click(string button)
    {
        // Single fails the test if no shown widget, or more than one, has an owner of this name.
        // The handler is then called directly, without a pointer.
        Widget face = Canvases.Shown.Single(widget => widget.Owner.Name == button);
        face.Owner.Get<Button>().Clicked!();
        RunFrames();
    }
}
