/*
 * Times the blinking marks and checks the beacons' rings, light and edge icons without loading the
 * world. Each test builds its objects on the empty stage, runs frames so that the components act,
 * then reads what they did to a view, a material or a transform. The views share an empty mesh,
 * since only their state matters here. Expected values come from the fields the test sets, such as
 * Speed, minY and sizeUI2.
 */
namespace Skyvantor.Tests;

/// <summary>The blinking marks and the beacon that mission courses carry, on a bare stage.</summary>
public sealed class MarkerTests : EngineTest
{
    private static readonly Mesh nothing = new([], []);

    /// <summary>
    /// One cycle is 1.6 s, counted from the second start: shown to 1.0, hidden to 1.6, shown to
    /// 2.6, hidden to 3.2. Counted from the first start, half a second earlier, the 0.7 s row would
    /// fall at 1.2 s and be hidden, so the second call must restart the rhythm.
    /// </summary>
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, false)]
    [InlineData(1.8f, true)]
    [InlineData(2.7f, false)]
    public void AMarkShownAgainKeepsOneRhythmOfASecondOnAndSixTenthsOff(float seconds, bool shown)
    {
        SceneObject mark = Stage.Add(new SceneObject("Landing mark"));
        MeshView view = mark.Add(new MeshView { Mesh = nothing });
        ClignoteMesh blinker = mark.Add(new ClignoteMesh());
        RunFrames();
        blinker.startClignote(true);
        RunSeconds(0.5f);
        blinker.startClignote(true);
        RunSeconds(seconds);
        Assert.Equal(shown, view.Enabled);
    }

    [Fact]
    public void AWarningColourLastsItsSecondsAndWhiteSixTenthsOfThemUntilTheWarningEnds()
    {
        SceneObject mark = Stage.Add(new SceneObject("Finish"));
        MeshView view = mark.Add(new MeshView { Mesh = nothing });
        // With Hz at 1 the red lasts one second and the white 0.6 s. So 1.2 s falls in the white,
        // and 1.8 s falls 0.2 s into the next red.
        mark.Add(new Clignote { colorWarn = Colour.Hex(0xFF0000), Hz = 1f });
        RunFrames();
        Colour red = Colour.Hex(0xFF0000);
        Assert.Equal(red, view.Material!.Tint);
        RunSeconds(1.2f);
        Assert.Equal(Colour.White, view.Material!.Tint);
        RunSeconds(0.6f);
        Assert.Equal(red, view.Material!.Tint);

        mark.Get<Clignote>().setWarning(false);
        RunSeconds(3f);
        Assert.Equal(Colour.White, view.Material!.Tint);
    }

    [Fact]
    public void ABeaconsRingsSlideDownAndStartAgainAtTheTop()
    {
        SceneObject beacon = Stage.Add(new SceneObject("Beacon"));
        beacon.Add(new Beacon { minY = -10f, maxY = 20f, Speed = 200f });
        SceneObject ring = beacon.AddChild("Ring");
        ring.Add(new BeaconRing());
        RunFrames();
        float start = ring.Transform.LocalPosition.Y;
        RunFrames();
        // One frame moves a ring down by Speed times the clock's step, so the expected height
        // holds whatever the length of a frame.
        Assert.Equal(start - 200f * Clock.Step, ring.Transform.LocalPosition.Y, precision: 3);
        RunFrames(3);
        Assert.InRange(ring.Transform.LocalPosition.Y, -10f, 10f);
    }

    /// <summary>
    /// The beacon's light fades out as the camera comes within a few metres of its column, at any height, and leaves
    /// the light that other beacons share as it was.
    /// </summary>
    [Theory]
    [InlineData(5f, 30f, 0f)]
    [InlineData(40f, 60f, 0.5f)]
    [InlineData(70f, 60f, 1f)]
    [InlineData(0f, 200f, 1f)]
    [InlineData(0f, -16f, 0.5f)]
    public void ABeaconsLightFadesAsTheCameraComesNearItsColumn(float aside, float height, float share)
    {
        SceneObject eye = Stage.Add(new SceneObject("Eye") { Transform = { Position = new Vector3(aside, height, 0f) } });
        eye.Add(new Camera());
        SceneObject beacon = Stage.Add(new SceneObject("Beacon"));
        // The column runs from 24 to 70, and distance is taken to its nearest point. Height -16
        // lies 40 m under its foot and halves the light just as 40 m aside does, while height 200
        // is 130 m over its top and leaves it whole.
        beacon.Add(new Beacon { minY = 24f, maxY = 70f });
        Material light = Material.Additive with { Tint = new Colour(0.4f, 0.6f, 0.2f) };
        MeshView column = beacon.AddChild("Column").Add(new MeshView { Mesh = nothing, Material = light });
        RunFrames(2);
        Assert.Equal(light.Tint.Shaded(share), column.Material.Tint);
        // A light faded to nothing has its view switched off too, not merely tinted black.
        Assert.Equal(share > 0f, column.Enabled);
        // The beacon must give its view a tinted material of its own; tinting the one it was
        // handed would dim every other beacon that uses it.
        Assert.Equal(new Colour(0.4f, 0.6f, 0.2f), light.Tint);
    }

    /// <summary>Where a target lies from the camera, in metres to its right, up and ahead, and which edge shows it.</summary>
    [Theory]
    [InlineData(0f, 0f, 20f, ArrestBeacon.Hidden)]
    [InlineData(0f, 500f, 20f, ArrestBeacon.Hidden)]
    [InlineData(100f, 0f, 20f, ArrestBeacon.AtRight)]
    [InlineData(-100f, 3f, 20f, ArrestBeacon.AtLeft)]
    [InlineData(5f, 0f, -20f, ArrestBeacon.AtRight)]
    [InlineData(-5f, 0f, -20f, ArrestBeacon.AtLeft)]
    public void AnOffScreenTargetKeepsItsIconAtTheEdgeToTurnToHalfWayUpAndOneInViewHidesIt(
        float right, float up, float ahead, int status)
    {
        Camera eye = Stage.Add(new SceneObject("Eye")).Add(new Camera());
        Canvas canvas = Canvas.Create(null, "Beacons", 0);
        Stage.Add(canvas.Owner);
        ImageWidget icon = canvas.Add("Beacon", Place.Centre(150f, 150f), new ImageWidget());
        Sprite left = new(1, 1, static _ => { });
        Sprite rightward = new(1, 1, static _ => { });
        // The middle slot can stay null because no sprite is looked at while the icon is hidden;
        // the outer two serve the left and right edges.
        ArrestBeacon beacon = icon.Owner.Add(new ArrestBeacon { canvas = canvas, alertSpriteStatus = [left, null, rightward] });
        SceneObject target = Stage.Add(new SceneObject("Getaway car"));
        // Built from the camera's own axes, so the rows mean right, up and ahead whichever way it
        // looks. With a negative ahead the target is behind, and the sign of right alone picks the
        // edge: 5 m right and 20 m behind gives the right one.
        target.Transform.Position = eye.Transform.Right * right + eye.Transform.Up * up + eye.Transform.Forward * ahead;
        beacon.InitSetTarget(target.Transform);
        Assert.Equal(ArrestBeacon.JustTargeted, beacon.alertStatus);

        RunSeconds(2f);
        Assert.Equal(status, beacon.alertStatus);
        Assert.Equal(status != ArrestBeacon.Hidden, icon.Enabled);
        if (status != ArrestBeacon.Hidden)
        {
            Vector2 at = icon.Transform.Position.AsVector2();
            // The icon's centre keeps sizeUI2 clear of whichever edge it sits at, measured from
            // zero on the left and from the display's width on the right.
            float edge = status == ArrestBeacon.AtLeft ? beacon.sizeUI2 : Display.Size.X - beacon.sizeUI2;
            Assert.Equal(edge, at.X, 0.01f);
            Assert.Equal(Display.Size.Y / 2f, at.Y, 10f);
            Assert.Same(status == ArrestBeacon.AtLeft ? left : rightward, icon.Sprite);

            // A target that is gone is looked for no more.
            target.Destroy();
            RunFrames(2);
            Assert.False(icon.Enabled);
        }
    }
}
