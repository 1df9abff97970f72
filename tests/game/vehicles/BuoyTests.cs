/*
 * Pushes buoys and falling bodies through the physics steps and judges them by where they end up
 * or how fast they move. The helpers build an object with its solid, body and behaviour and stage
 * it last, so that it enters the stage complete, then return the body for the test to knock and
 * read. A buoy's mooring is the place where it was staged.
 */
namespace Skyvantor.Tests;

/// <summary>Moored buoys, and the extra gravity that some loose things fall with.</summary>
public sealed class BuoyTests : EngineTest
{
    [Fact]
    public void AKnockedBuoyDriftsBackToItsMooringAndOneSwitchedOffWaitsForAVehicleToHitIt()
    {
        // Moored at the origin, this buoy's position is also its offset from the mooring. The
        // other stands 50 m off so that the two cannot meet.
        Body moored = Buoy(new Vector3(0f, 0f, 0f), springOn: true);
        Body loose = Buoy(new Vector3(50f, 0f, 0f), springOn: false);
        RunFrames();
        moored.Velocity = loose.Velocity = new Vector3(0f, 0f, 8f);
        RunSeconds(1f);
        Assert.True(moored.Position.Z > 1f, $"{moored.Position}");
        RunSeconds(10f);
        Assert.True(moored.Position.Length() < 0.3f, $"the buoy stood at {moored.Position}");
        float drifted = loose.Position.Z;
        // With its spring off, drag alone stops the buoy, away from its mooring; that distance is
        // what makes the later return meaningful.
        Assert.True(drifted > 2f && loose.Velocity.Length() < 0.1f, $"{loose.Position}");

        // A boat runs into it from behind: its spring takes it back, past where the boat stops.
        var boat = new SceneObject("Boat") { Layer = Layers.Vehicle };
        // The boxes start 6 - 2 - 1.1 = 2.9 m apart and the hull advances 50 × 0.06 = 3 m, so they
        // touch only in the last steps. Changing a size, the step or the count can make the boat
        // miss.
        boat.Transform.Position = loose.Position + new Vector3(0f, 0f, 6f);
        boat.Add(new BoxSolid { Size = new Vector3(2f, 2f, 4f) });
        Body hull = boat.Add(new Body { IsKinematic = true });
        Stage.Add(boat);
        for (int frame = 0; frame < 50; frame++)
        {
            hull.Position += new Vector3(0f, 0f, -0.06f);
            RunFrames();
        }

        Assert.True(loose.Owner.Get<BuoySpring>().Enabled);
        boat.SetActive(false);
        RunSeconds(12f);
        Assert.True(Vector3.Distance(loose.Position, new Vector3(50f, 0f, 0f)) < 0.3f, $"the buoy stood at {loose.Position}");
    }

    [Theory]
    [InlineData(nameof(IncreaseGravity), 10f)]
    [InlineData(nameof(AddGravity), 8f)]
    public void ExtraGravityPullsABodyDownHarderAndLeavesAKinematicOneAlone(string kind, float extra)
    {
        Body falling = Faller(kind, new Vector3(0f, 500f, 0f), kinematic: false);
        Body held = Faller(kind, new Vector3(20f, 500f, 0f), kinematic: true);
        RunSeconds(1f);
        // From rest, a fall of exactly one second gives a speed equal in number to the
        // acceleration, so the two compare directly. Another duration would need a factor.
        Assert.Equal(Simulation.Gravity.Y - extra, falling.Velocity.Y, 0.3f);
        Assert.Equal(500f, held.Position.Y, 0.001f);
    }

    private static Body Buoy(Vector3 at, bool springOn)
    {
        var buoy = new SceneObject("Buoy") { Layer = Layers.Buoy };
        buoy.Transform.Position = at;
        buoy.Add(new BoxSolid { Size = new Vector3(2.2f, 3.6f, 2.2f) });
        Body body = buoy.Add(new Body { Mass = 60f, UsesGravity = false, Drag = 1.5f, Frozen = Freeze.Rotation });
        buoy.Add(new BuoySpring { forcee = 150f, Enabled = springOn });
        Stage.Add(buoy);
        return body;
    }

    private static Body Faller(string kind, Vector3 at, bool kinematic)
    {
        var thing = new SceneObject("Cone");
        thing.Transform.Position = at;
        thing.Add(new BoxSolid());
        Body body = thing.Add(new Body { Mass = 4f, IsKinematic = kinematic });
        // Any name other than the first falls through to AddGravity, so a new kind needs its own
        // branch here.
        thing.Add<Component>(kind == nameof(IncreaseGravity) ? new IncreaseGravity() : new AddGravity());
        Stage.Add(thing);
        return body;
    }
}
