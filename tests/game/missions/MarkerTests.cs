namespace Skyvantor.Tests;

/// <summary>The blinking marks and the beacon that mission courses carry, on a bare stage.</summary>
public sealed class MarkerTests : EngineTest
{
    private static readonly Mesh nothing = new([], []);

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
        Assert.Equal(start - 200f * Clock.Step, ring.Transform.LocalPosition.Y, precision: 3);
        RunFrames(3);
        Assert.InRange(ring.Transform.LocalPosition.Y, -10f, 10f);
    }
}
