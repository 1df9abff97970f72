/*
 * Moves two kinematic vehicles in and out of a trigger box and checks after each move whether the
 * tunnel holds the water off. The moves build on one another, so their order matters.
 */
namespace Skyvantor.Tests;

public sealed class WaterTunnelTests : EngineTest
{
    [Fact]
    public void ATunnelStaysDryUntilTheLastVehicleHasLeftIt()
    {
        var tunnel = new SceneObject("Tunnel");
        tunnel.Add(new BoxSolid { Size = new Vector3(10f, 10f, 40f), IsTrigger = true });
        WaterExcept dry = tunnel.Add(new WaterExcept());
        Stage.Add(tunnel);
        SceneObject first = Vehicle(Vector3.Right * 30f);
        SceneObject second = Vehicle(Vector3.Left * 30f);
        RunFrames(2);
        Assert.False(dry.exceptWater);

        // The third move is the key one: the first vehicle leaves while the second is still
        // inside, so the tunnel stays dry. Only the fourth empties it, and the fifth shows that it
        // can be entered again.
        foreach ((SceneObject moved, Vector3 to, bool isDry) in (ReadOnlySpan<(SceneObject, Vector3, bool)>)[
            (first, Vector3.Zero, true),
            (second, Vector3.Forward * 10f, true),
            (first, Vector3.Right * 30f, true),
            (second, Vector3.Left * 30f, false),
            (second, Vector3.Back * 5f, true)])
        {
            moved.Transform.Position = to;
            RunFrames(3);
            Assert.Equal(isDry, dry.exceptWater);
        }
    }

    private static SceneObject Vehicle(Vector3 position)
    {
        var vehicle = new SceneObject("Vehicle") { Layer = Layers.Vehicle };
        vehicle.Transform.Position = position;
        vehicle.Add(new Body { IsKinematic = true });
        vehicle.Add(new BoxSolid { Size = new Vector3(2f, 1.5f, 4f) });
        return Stage.Add(vehicle);
    }
}
