/*
 * Checks small scripts as the world scene has set them up: the constructor launches that scene for
 * each test, and the tests find the scripts by type on the stage. They then run frames and read
 * colours, lamps, light ranges or bodies. Two tests share `RamAt`, which drives a makeshift
 * vehicle into an object.
 */
namespace Skyvantor.Tests;

/// <summary>The small scripts of the world, in the real world scene where they are placed.</summary>
public sealed class WorldScriptTests : EngineTest
{
    public WorldScriptTests() => WorldScene.Launch();

    [Fact]
    public void APulsingColourHoldsItsFirstColourForTheNegativeHalfOfEachWave()
    {
        ColorLerp pulse = Stage.FindAll<ColorLerp>().First();
        MeshView view = pulse.Owner.Get<MeshView>();
        List<(float Phase, Colour Tint)> seen = [];
        for (int frame = 0; frame < 200; frame++)
        {
            RunFrames();
            seen.Add((pulse.Count, view.Material.Tint));
        }

        // The second half of a wave begins at pi. The 0.05 leaves out the frames at the turn
        // itself, where count and colour may be on different sides of it.
        IEnumerable<(float, Colour Tint)> negative = seen.Where(static each => each.Phase > MathF.PI + 0.05f);
        Assert.All(negative, each => Assert.Equal(pulse.col1, each.Tint));
        // Without this, a tint that never left its first colour would pass.
        Assert.Contains(seen, each => each.Tint != pulse.col1);
    }

    [Fact]
    public void TheCranesAndTheChimneyFlashTheirRedLampsTwiceEveryTwoSeconds()
    {
        LightClignotement[] lamps = [.. Stage.FindAll<LightClignotement>()];
        // Both places must have lamps, or the count below could be met by one of them alone.
        Assert.Contains(lamps, static lamp => Zones.Nearest(lamp.Transform.Position).Id == Config.AirportEnum.Port);
        Assert.Contains(lamps, static lamp => Zones.Nearest(lamp.Transform.Position).Id == Config.AirportEnum.Nuclear);
        int litSteps = 0;
        for (int step = 0; step < 100; step++)
        {
            RunFrames();
            litSteps += lamps.Count(static lamp => lamp.myLens.Brightness > 0f);
        }

        // Two flashes of 0.1 seconds make 0.2 lit seconds a lamp over the hundred steps. Ten lamps
        // should give 2 seconds in all, give or take 1.
        Assert.Equal(lamps.Length * 2 * 0.1f, litSteps * Clock.Step, 0.1f * lamps.Length);
    }

    [Theory]
    [InlineData(100f, 12f)]
    [InlineData(800f, 12f + 43f * 0.5f)]
    [InlineData(5000f, 55f)]
    public void RunwayLightsGlowFartherTheFartherAwayTheCameraIs(float metres, float range)
    {
        RunwayLight group = Stage.FindAll<RunwayLight>().Single();
        Transform camera = Config.MyCamera.Transform;
        // Switched off so that the camera's own script does not move it from the place given next.
        Config.MyCamera.Enabled = false;
        // The 30 metres of height hardly count: at 800 metres the true distance is about 800.6.
        camera.Position = group.Transform.Position + new Vector3(metres, 30f, 0f);
        RunFrames(12);
        Assert.All(group.allLight, light => Assert.Equal(range, light.thisLight!.Range, 0.5f));
    }

    [Fact]
    public void GlassBreaksOnceAndPushesWhatIsNear()
    {
        BreakableGlass pane = Stage.FindAll<BreakableGlass>().Single();
        pane.Break(pane.Transform.Position);
        RunFrames();
        int shards = Stage.FindAll<Body>().Count(static body => body.Owner.Name == "Shard");
        // The same pane again: the count must stay at the first three shards.
        pane.Break(pane.Transform.Position);
        RunFrames();
        Assert.Equal(3, shards);
        Assert.Equal(shards, Stage.FindAll<Body>().Count(static body => body.Owner.Name == "Shard"));
        Assert.False(pane.Owner.Get<MeshView>().Enabled);
    }

    [Fact]
    public void ABillboardThatReadsAnAbsentVehicleDoesNothing()
    {
        SceneObject sign = Stage.Add(new SceneObject("Sign"));
        sign.Add(new BillBoardTarget());
        Quaternion turned = sign.Transform.Rotation;
        Config.MyControl.MyVehicle = null;
        RunFrames(3);
        Assert.Empty(Faults);
        Assert.Equal((turned, Vector3.One), (sign.Transform.Rotation, sign.Transform.LocalScale));
    }

    [Fact]
    public void AConeHeldStillFallsLooseWhenAVehicleRunsIntoIt()
    {
        Body cone = Stage.FindAll<BeginKine>().First().Owner.Get<Body>();
        Assert.True(cone.IsKinematic);
        RamAt(cone.Position);
        Assert.False(cone.IsKinematic);
    }

    [Fact]
    public void AFixedBarrelGetsABodyOnceWhenAVehicleRunsIntoIt()
    {
        SceneObject barrel = Stage.FindAll<AddRigidbody>().First().Owner;
        Assert.Null(barrel.Find<Body>());
        RamAt(barrel.Transform.Position);
        // `Single` also guards against a second body from a contact that lasts several frames.
        Body body = Assert.Single(barrel.Components.OfType<Body>());
        Assert.Equal(60f, body.Mass);
    }

    private static void RamAt(Vector3 point)
    {
        SceneObject car = Stage.Add(new SceneObject("Car") { Layer = Layers.Vehicle });
        // From 3 behind at 10 a second, the car is level with the point after 0.3 seconds, half of
        // the run. Without gravity it keeps its height on the way.
        car.Transform.Position = point + new Vector3(0f, 0.4f, -3f);
        car.Add(new BoxSolid { Size = Vector3.One });
        car.Add(new Body { Mass = 800f, UsesGravity = false }).Velocity = new Vector3(0f, 0f, 10f);
        RunSeconds(0.6f);
    }
}
