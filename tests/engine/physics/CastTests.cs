/*
 * Checks what rays, swept spheres and overlaps find among colliders: which they pass over, how far
 * away the hit is, and how exact it is on hills and beside turned boxes.
 */
namespace Skyvantor.Tests;

public sealed class CastTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("mesh")]
    [InlineData("terrain")]
    public void CastsSkipWhatTheyStartInAndHeedLayersAndTriggers(string kind)
    {
        Collider floor = Floor(kind);
        // This x makes the texture check tell: on a mesh from -99 to 99 it lies at (49.5 + 99) /
        // 198 = 0.75. The sphere placed here holds the start of every cast and must not be hit.
        var origin = new Vector3(49.5f, 10f, 0f);
        Place(new SphereSolid(), origin);
        Collider trigger = Place(new BoxSolid { IsTrigger = true }, origin.WithY(5f));
        trigger.Owner.Layer = 4;

        Assert.True(Cast.Ray(origin, Vector3.Down, out Hit hit));
        // The trigger's top is at 5.5, which is 4.5 below the start.
        Assert.Equal((trigger, 4.5f), (hit.Collider, hit.Distance));
        Assert.True(Cast.Ray(origin, Vector3.Down, out hit, layers: LayerSet.AllBut(4)));
        AssertNear(origin.Flat, hit.Point);
        Assert.Equal(kind == "mesh" ? 0.75f : 0f, hit.TexturePoint.X, 1e-3f);
        Assert.True(Cast.Sphere(origin, 1f, Vector3.Down, out hit, triggers: false));
        // A sphere of radius 1 touches the ground when its centre is at 1, after 9 m.
        Assert.Equal(9f, hit.Distance, 0.02f);
        AssertNear(Vector3.Up, hit.Normal);
        // The ground is 10 m down, just out of reach.
        Assert.False(Cast.Ray(origin, Vector3.Down, out _, 9.9f, triggers: false));
        Assert.Equal([floor], Overlap.Sphere(origin.WithY(0.9f), 1f));
    }

    [Fact]
    public void LongRaysMeetHillsExactlyAndFindFarThings()
    {
        HeightField field = Terrain((x, z) => 20f * MathF.Sin(x / 30f) * MathF.Cos(z / 17f)).Field;
        var dice = new Dice(1);
        for (int i = 0; i < 200; i++)
        {
            Assert.True(Cast.Ray(Vector3.Up * 60f, dice.InsideSphere().WithY(-0.2f), out Hit hit));
            Assert.Equal(field.HeightAt(hit.Point), hit.Point.Y, 0.02f);
        }

        // Far beyond the terrain, which ends 512 m out; the ray at height 60 clears hills that
        // rise to 20.
        Collider far = Place(new CapsuleSolid(), new Vector3(-3000f, 60f, 0f));
        Assert.True(Cast.Ray(Vector3.Up * 60f, Vector3.Left, out Hit farHit));
        Assert.Same(far, farHit.Collider);
    }

    [Fact]
    public void RaysMissTurnedSlenderBoxesThatTheyPassBy()
    {
        var stay = new Quaternion(0.20412847f, -0.5468686f, 0.13956237f, 0.79986787f);
        Place(new BoxSolid { Size = new Vector3(0.35f, 0.35f, 99.4f) }, new Vector3(0f, 58f, 0f)).Transform.Rotation = stay;

        // The ray goes through the upright bounds of the tilted bar but misses the bar itself by
        // about 12 m along z, so a test of the bounds alone would report a hit.
        Assert.False(Cast.Ray(new Vector3(-36.86f, 93.3f, 2.23f), Vector3.Down, out _, 80f));
    }
}
