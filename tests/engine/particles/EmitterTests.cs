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

    /// <summary>
    /// Each piece of a joined trail reaches to the next, from where the emission began to where the emitter is, however
    /// the frames fall: short ones, most of which bear nothing, and long ones that bear several pieces each.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.1f)]
    public void A_joined_trail_lies_end_to_end_along_the_way_that_its_emitter_came(float frameSeconds)
    {
        var eye = new SceneObject("eye");
        Camera camera = eye.Add(new Camera());
        Stage.Add(eye);
        SceneObject tip = Stage.Add(new SceneObject("tip") { Transform = { Position = new Vector3(-10f, 0f, 100f) } });
        tip.Add(new Emitter { Rate = 40f, Lifetime = 10f, Speed = 0f, Size = 0.3f, Joins = true });
        const float metresPerSecond = 50f;
        Runtime.RunFrame(frameSeconds);
        float start = tip.Transform.Position.X;
        for (int frame = 0; frame < Scalar.RoundToInt(0.5f / frameSeconds); frame++)
        {
            tip.Transform.Position += Vector3.Right * (metresPerSecond * frameSeconds);
            Runtime.RunFrame(frameSeconds);
        }

        IEnumerable<Billboard> seen = new DrawList().Gather(camera).Billboards;
        List<Billboard> pieces = [.. seen.OrderBy(static piece => piece.Position.X)];
        Assert.True(pieces.Count >= 19, $"{pieces.Count} pieces");
        float reached = start;
        foreach (Billboard piece in pieces)
        {
            float half = MathF.Abs(piece.Stretch.X) / 2f;
            Assert.Equal(reached, piece.Position.X - half, tolerance: 1e-3f);
            reached = piece.Position.X + half;
        }

        Assert.InRange(tip.Transform.Position.X - reached, 0f, metresPerSecond / 40f + 1e-3f);
    }
}
