/*
 * Places one small component at a time on a canvas or object made for it, runs frames and reads
 * what it did to rotation, size, colour, opacity or sprite. Where the pace matters, the length of
 * a frame is part of the sums: the helpers RunFrames and RunSeconds use the usual step, while
 * Runtime.RunFrame is given its length to imitate slow frames. ShowsInItsFirstFrame switches a
 * panel on from within a frame, as a click would.
 */
namespace Skyvantor.Tests;

/// <summary>The small animations and fitters of the menu's and the dialogs' screens, each on a fixture of its own.</summary>
public sealed class DecorTests : EngineTest
{
    /// <summary>The fitters keep their reference for a developer, which a test before this one may have left set.</summary>
    public DecorTests() => Config.Reset();

    /// <summary>
    /// The canvas is put on the stage here, so components added to its owner afterwards take part
    /// in the frames.
    /// </summary>
    private static Canvas NewCanvas()
    {
        Canvas canvas = Canvas.Create(null, "Canvas", sortOrder: 0);
        Stage.Add(canvas.Owner);
        return canvas;
    }

    [Fact]
    public void TheMenuHelicoptersRotorsTurnFourAndSixDegreesAFrame()
    {
        var helicopter = new SceneObject("Helicopter");
        SceneObject main = helicopter.AddChild("Main rotor");
        SceneObject tail = helicopter.AddChild("Tail rotor");
        helicopter.Add(new RotateHeliMenu { transform1 = main.Transform, transform2 = tail.Transform });
        Stage.Add(helicopter);
        // The first frame gives the readings to start from, and the test compares just the change
        // made by the next.
        RunFrames();
        float main1 = main.Transform.LocalEulerAngles.Y;
        // The tail turns backwards about X. Negating and wrapping gives the same rising angle
        // whether the turn reads as -6 or 354: both become 6.
        float tail1 = Scalar.Wrap(-tail.Transform.LocalEulerAngles.X, 360f);
        RunFrames();
        Assert.Equal(4f, main.Transform.LocalEulerAngles.Y - main1, 0.01f);
        Assert.Equal(6f, Scalar.Wrap(-tail.Transform.LocalEulerAngles.X, 360f) - tail1, 0.01f);
    }

    /// <summary>
    /// Half of a display 720 high is 360. A reference of 450 is 450 / 360 = 1.25 times too tall;
    /// one of 300 fits, and the scale stays at 1 instead of growing.
    /// </summary>
    [Theory]
    [InlineData(450f, 1.25f)]
    [InlineData(300f, 1f)]
    public void ACanvasShrinksOnlyWhenItsReferenceStandsTallerThanItsShare(float height, float scale)
    {
        Display.Resize(1280, 720);
        Canvas canvas = NewCanvas();
        Widget strip = canvas.Add("Strip", Place.Bottom(0f, 0f, 1280f, 100f));
        var fitter = new CanvasManagerSize
        {
            maxHeightPourcent = 0.5f,
            Etalon = canvas.Add("Reference", Place.Centre(100f, height)),
            LimitHeight = canvas.Image("Limit", Place.Centre(1280f, 2f), null),
        };
        canvas.Owner.Add(fitter);
        strip.Owner.Add(new CanvasSizeStretch { StretchW = true, myCanvasSize = fitter });
        RunFrames(2);
        Assert.Equal(scale, fitter.newScale, 0.001f);
        Assert.Equal(1f / scale, canvas.ScaleFactor, 0.001f);
        // With the canvas factor at 1 / 1.25 = 0.8, the strip must have been widened to 1600
        // canvas units to still span 1280 pixels.
        Assert.Equal(1280f, strip.ScreenArea.Width, 0.5f);
        Assert.False(fitter.Etalon.Exists() || fitter.LimitHeight.Exists(), "the reference and the limit stayed");
    }

    /// <summary>
    /// The wheel's centre is (100, 100) and the marker may go 98 from it. (150, 120) is about 54
    /// away and stays; (400, 100) is drawn back to x = 198 and (100, -300) to y = 2.
    /// </summary>
    [Theory]
    [InlineData(150f, 120f, 150f, 120f)]
    [InlineData(400f, 100f, 198f, 100f)]
    [InlineData(100f, -300f, 100f, 2f)]
    public void TheColourMarkerFollowsThePointerButStaysOnTheWheel(float x, float y, float markerX, float markerY)
    {
        Display.Resize(1280, 720);
        Canvas canvas = NewCanvas();
        Widget wheel = canvas.Add("Wheel", Place.BottomLeft(0f, 0f, 200f, 200f));
        Widget marker = canvas.Add("Marker", Place.Centre(10f, 10f));
        var picker = wheel.Owner.Add(new ColorPicker { pickerObj = marker.Owner });
        RunFrames();
        picker.OnPointerDown(new Vector2(x, y));
        Assert.True(picker.isSelecting);
        Vector2 placed = marker.Transform.Position.AsVector2();
        Assert.True(Vector2.Distance(new Vector2(markerX, markerY), placed) < 0.01f, $"the marker is at {placed}");
        picker.OnPointerUp(default);
        Assert.False(picker.isSelecting);
    }

    [Fact]
    public void TheFadeTakesHalfASecondToBlackHoldsItAndClearsInHalfASecond()
    {
        Canvas canvas = NewCanvas();
        ImageWidget black = canvas.Image("Black", Place.Fill(), null, Colour.Clear);
        var fade = canvas.Owner.Add(new FadeIn { img = black });
        List<float> alphas = [];
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            alphas.Add(black.Colour.A);
        }

        // Alpha rises by 0.04 a frame, so the 25th frame, alphas[24], is the first at full black.
        // The black still holds at the 29th, the 46th is partway through clearing, and the last is
        // exactly 0.
        Assert.Equal(0.04f, alphas[0], 0.001f);
        Assert.Equal(1f, alphas[24], 0.001f);
        Assert.Equal(1f, alphas[28], 0.001f);
        Assert.InRange(alphas[45], 0.2f, 0.8f);
        Assert.Equal(0f, alphas[^1]);
        Assert.True(fade.IsDone);
        Assert.Equal(Colour.Black.WithAlpha(0f), black.Colour);
    }

    /// <summary>At four frames a second, each longer than the game's time counts, the blink still lasts its time.</summary>
    [Fact]
    public void TheFadeKeepsToRealTimeInSlowFrames()
    {
        Canvas canvas = NewCanvas();
        ImageWidget black = canvas.Image("Black", Place.Fill(), null, Colour.Clear);
        var fade = canvas.Owner.Add(new FadeIn { img = black });
        // Two frames of a quarter second make the half second to black; the six that follow bring
        // the total to two seconds, past the end.
        Runtime.RunFrame(0.25f);
        Runtime.RunFrame(0.25f);
        Assert.Equal(1f, black.Colour.A);
        for (int frame = 0; frame < 6; frame++)
        {
            Runtime.RunFrame(0.25f);
        }

        Assert.True(fade.IsDone);
    }

    /// <summary>
    /// A panel shown in a frame, as a click shows it, pops in over the frames that follow; in frames longer than half
    /// its pop it shows whole at once, where it showed faint through a whole long frame.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.5f)]
    [InlineData(0.3f, 1f)]
    public void APanelPopsInUnlessTheFramesAreTooLongToShowIt(float frameSeconds, float firstOpacity)
    {
        Canvas canvas = NewCanvas();
        Widget panel = canvas.Add("Panel", Place.Centre(200f, 100f)).Hidden();
        panel.Owner.Add(new PopIn { Seconds = 0.16f });
        // This frame passes with the panel still hidden; the component added next shows it during
        // the second one, and the pop starts there.
        Runtime.RunFrame(frameSeconds);
        canvas.Owner.Add(new ShowsInItsFirstFrame(panel.Owner));
        Runtime.RunFrame(frameSeconds);
        // Half the pop is 0.08 seconds: a frame of 0.02 starts it at 0.5, while one of 0.3 is
        // longer and shows the panel whole.
        Assert.Equal(firstOpacity, panel.Opacity, 0.01f);
        RunSeconds(0.2f);
        Assert.Equal(1f, panel.Opacity);
    }

    /// <summary>
    /// A button that pops in on a panel that pops in at the same time fades in with it, once: their fades multiplied,
    /// it showed at a quarter in the first frame. It then finishes its own, longer pop, never losing ground.
    /// </summary>
    [Fact]
    public void APopInWithinAnotherFadesInOnceWithIt()
    {
        Canvas canvas = NewCanvas();
        Widget shade = canvas.Add("Shade", Place.Fill()).Hidden();
        Widget panel = shade.Add("Panel", Place.Centre(400f, 300f));
        Widget button = panel.Add("Button", Place.Centre(100f, 40f));
        button.Owner.Add(new PopIn { Seconds = 0.3f });
        panel.Owner.Add(new PopIn { Seconds = 0.16f });
        canvas.Owner.Add(new ShowsInItsFirstFrame(shade.Owner));
        List<float> seen = [];
        for (int frame = 0; frame < 30; frame++)
        {
            Runtime.RunFrame(1f / 60f);
            // What the eye sees is the product of both opacities. Two separate fades starting at
            // 0.5 would give 0.25, so the first reading of 0.5 shows that the button leaves the
            // fade to its panel.
            seen.Add(panel.Opacity * button.Opacity);
            // Scales multiply in the same way and must not shrink below a single pop's 0.94; the
            // 1e-4 allows for rounding.
            Assert.InRange(panel.Transform.LocalScale.X * button.Transform.LocalScale.X, 0.94f - 1e-4f, 1f);
        }

        Assert.Equal(0.5f, seen[0], 0.01f);
        // Pairs each reading with the next one, so any drop in opacity fails, including at the
        // moment the panel's shorter pop ends.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.True(pair.Second >= pair.First, $"{pair}"));
        Assert.Equal(1f, seen[^1], 0.001f);
    }

    [Fact]
    public void TheAttentionAnimationPlaysEveryThreeSecondsUntilDisabled()
    {
        var button = new SceneObject("Button");
        int plays = 0;
        // The motion counts its own plays through the event it raises, so a play that was started
        // but never ran on would not count.
        var hop = new Motion("Hop", 0.5f).Raises(0.5f, () => plays++);
        button.Add(new MotionPlayer { Motions = [hop], PlaysByItself = false });
        var warning = button.Add(new BuyWarning { animName = "Hop", Hz = 3f });
        Stage.Add(button);
        // Hz is used as the seconds between plays: none by 2.9, and two by 6.4, for those begun at
        // 3 and 6.
        RunSeconds(2.9f);
        Assert.Equal(0, plays);
        RunSeconds(3.5f);
        Assert.Equal(2, plays);
        Assert.Equal(1.5f, hop.Speed);
        warning.Enabled = false;
        RunSeconds(6f);
        Assert.Equal(2, plays);
    }

    /// <summary>
    /// At 0.02 seconds a frame, four frames make 0.08, short of the 0.09 interval, so a picture
    /// changes on the fifth. An interval of 0 changes it every frame. The end pictures are not
    /// shown twice when the order turns.
    /// </summary>
    [Theory]
    [InlineData(0.09f, 5, new[] { 0, 1, 2, 1, 0, 1, 2, 1, 0 })]
    [InlineData(0f, 1, new[] { 0, 1, 2, 1, 0, 1 })]
    public void SpritesPlayForwardThenBack(float interval, int framesEach, int[] order)
    {
        // The sprites draw nothing; they are told apart by their place in the array.
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(static _ => new Sprite(1f, 1f, static _ => { }))];
        Canvas canvas = NewCanvas();
        ImageWidget image = canvas.Image("Picture", Place.Centre(10f, 10f), null);
        canvas.Owner.Add(new SpriteAnimator { myImage = image, allSprite = sprites, TimeInterval = interval });
        // Read before any frame has run, so the first sprite must be set as soon as the animator
        // is added.
        List<int> shown = [Array.IndexOf(sprites, image.Sprite)];
        for (int step = 1; step < order.Length; step++)
        {
            RunFrames(framesEach);
            shown.Add(Array.IndexOf(sprites, image.Sprite));
        }

        Assert.Equal(order, shown);
    }

    [Fact]
    public void APulsingColourReachesItsSecondColourAtAQuarterTurnAndRestsOnTheFirst()
    {
        Canvas canvas = NewCanvas();
        ImageWidget image = canvas.Image("Picture", Place.Centre(10f, 10f), null);
        (Colour first, Colour second) = (Colour.Black, Colour.White);
        // With Hz at pi the phase is pi times the seconds: a quarter turn at 0.5 seconds, where
        // the second colour is full, and a half turn at 1, back at the first. At 1.7 seconds the
        // sine is negative, and the colour must rest on the first.
        image.Owner.Add(new ColorLerpUI { col1 = first, col2 = second, Hz = MathF.PI });
        RunSeconds(0.5f);
        Assert.Equal(1f, image.Colour.R, 0.01f);
        RunSeconds(0.5f);
        Assert.Equal(0f, image.Colour.R, 0.02f);
        RunSeconds(0.7f);
        Assert.Equal(first, image.Colour);
    }

    /// <summary>
    /// Shows its object in the course of a frame and then disables itself, so a panel hidden later
    /// would stay hidden.
    /// </summary>
    private sealed class ShowsInItsFirstFrame(SceneObject shown) : Component
    {
        protected override void OnFrame()
        {
            shown.SetActive(true);
            Enabled = false;
        }
    }
}
