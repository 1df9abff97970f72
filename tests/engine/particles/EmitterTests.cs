namespace Skyvantor.Tests.Particles;

public sealed class EmitterTests : EngineTest
{
    [Fact]
    public void Play_and_stop_include_children_and_live_particles_finish()
    {
        SceneObject node = Stage.Add(new SceneObject("parent"));
        Emitter parent = node.Add(new Emitter { Rate = -50f, PlaysByItself = false });
        Emitter child = node.AddChild("child").Add(new Emitter { Rate = 50f, PlaysByItself = false });
        parent.Play();
        RunSeconds(0.5f);
        Assert.Equal(0, parent.ParticleCount);
        Assert.InRange(child.ParticleCount, 24, 25);

        parent.Stop();
        RunSeconds(0.4f);
        Assert.InRange(child.ParticleCount, 24, 25);
        RunSeconds(0.7f);
        Assert.False(child.IsPlaying);
    }
}
