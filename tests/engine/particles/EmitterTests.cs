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
    /// Particles thrown down from a blast over the ground, and swelling, keep their whole size above it: some would have
    /// reached into it, where they would be cut off flat.
    /// </summary>
    [Fact]
    public void Particles_stay_clear_of_the_ground_below_where_the_emitter_began()
    {
        var eye = new SceneObject("eye");
        Camera camera = eye.Add(new Camera());
        Stage.Add(eye);
        SceneObject blast = Stage.Add(new SceneObject("blast") { Transform = { Position = new Vector3(0f, 12f, 60f) } });
        blast.Add(new Emitter
        {
            Burst = 40,
            Loops = false,
            Lifetime = 2f,
            Speed = 8f,
            ConeDegrees = 180f,
            Size = 2f,
            Growth = 2f,
            Acceleration = Vector3.Down * 9.81f,
            ClearOf = 2f,
        });
        RunSeconds(1f);

        IEnumerable<Billboard> seen = new DrawList().Gather(camera).Billboards;
        float[] bottoms = [.. seen.Select(static piece => piece.Position.Y - piece.Size / 2f)];
        Assert.Equal(40, bottoms.Length);
        Assert.All(bottoms, bottom => Assert.True(bottom >= 10f - 1e-3f, $"{bottom}"));
        Assert.Contains(bottoms, static bottom => bottom < 10f + 1e-3f);
    }

    /// <summary>
    /// Each piece of a joined trail reaches to the next, from where the emission began to where the emitter is, however
    /// the frames fall: short ones, most of which bear nothing, and long ones that bear several pieces each. Pieces
    /// thrown off as they are born still meet where they have flown to, as a sheet of spray does.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0f)]
    [InlineData(0.1f, 0f)]
    [InlineData(1f / 60f, 6f)]
    [InlineData(0.1f, 6f)]
    public void A_joined_trail_lies_end_to_end_along_the_way_that_its_emitter_came(float frameSeconds, float thrown)
    {
        var eye = new SceneObject("eye");
        Camera camera = eye.Add(new Camera());
        Stage.Add(eye);
        SceneObject tip = Stage.Add(new SceneObject("tip") { Transform = { Position = new Vector3(-10f, 0f, 100f) } });
        tip.Add(new Emitter { Rate = 40f, Lifetime = 10f, Speed = thrown, ConeDegrees = 0f, Size = 0.3f, Joins = true });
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
        Vector3 reached = pieces[0].Position - Half(pieces[0]);
        Assert.Equal(start, reached.X, tolerance: 1e-3f);
        foreach (Billboard piece in pieces)
        {
            Vector3 from = piece.Position - Half(piece);
            Assert.True(Vector3.Distance(reached, from) < 1e-3f, $"a gap from {reached} to {from}");
            reached = piece.Position + Half(piece);
        }

        Assert.InRange(tip.Transform.Position.X - reached.X, 0f, metresPerSecond / 40f + 1e-3f);
        Assert.InRange(reached.Y, 0f, thrown / 40f + 1e-3f);

        // From the older end to the younger.
        static Vector3 Half(Billboard piece) => (piece.Stretch.X < 0f ? -piece.Stretch : piece.Stretch) / 2f;
    }
}
