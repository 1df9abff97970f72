namespace Skyvantor.Tests;

/// <summary>A rocket of the helicopter's pod, on its own.</summary>
public sealed class RocketTests : EngineTest
{
    [Fact]
    public void ARocketWhoseLifeRunsOutInALongFrameCountsAsOneMiss()
    {
        int misses = 0;
        var pod = new SceneObject("Pod");
        var weapons = pod.Add(new WeaponSystem
        {
            m1 = pod.AddChild("Rocket 1"),
            m2 = pod.AddChild("Rocket 2"),
            m3 = pod.AddChild("Rocket 3"),
            m4 = pod.AddChild("Rocket 4"),
            RocketT = new Template(static () => new SceneObject("Rocket")),
            ViseurPos = pod.Transform,
            SetEventRocketMissed = () => misses++,
        });
        // Only its count of misses is wanted, not its aiming in a world.
        weapons.Enabled = false;
        Stage.Add(pod);
        var rocket = new SceneObject("Rocket");
        rocket.Transform.Position = Vector3.Up * 500f;
        rocket.Add(new BoxSolid());
        rocket.Add(new Body { UsesGravity = false });
        rocket.Add(new Rocket
        {
            rocketExplosion = new Template(static () => new SceneObject("Explosion")),
            myWeaponS = weapons,
            Life = 0.03f,
        });
        Stage.Add(rocket);

        // One frame that is due five steps: the rocket's life ends in the second, and three more follow it.
        Runtime.RunFrame(Clock.LongestFrame);
        Assert.Equal(1, misses);
        Assert.False(rocket.Exists());
        Assert.Single(Stage.Roots, static root => root.Name == "Explosion");
    }
}
