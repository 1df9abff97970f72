namespace Skyvantor.Tests;

/// <summary>The airplanes' sounds, heard from where the airplane stands.</summary>
public sealed class AirplaneSoundTests : EngineTest
{
    /// <summary>An engine left running on the apron was once as loud across the island as from the seat.</summary>
    [Theory]
    [InlineData(nameof(AirplaneDesigns.Cesna))]
    [InlineData(nameof(AirplaneDesigns.B777))]
    public void AnEngineIsHeardLessTheFartherItIs(string row)
    {
        var design = (AirplaneDesign)typeof(AirplaneDesigns).GetProperty(row)!.GetValue(null)!;
        Stage.Add(new SceneObject("Ears")).Add(new Camera());
        float near = Loudness(design, metres: 20f);
        float far = Loudness(design, metres: 700f);
        Assert.True(near > 0.01f, $"{near:0.000} near by");
        Assert.True(far < near / 4f, $"{far:0.000} at 700 m against {near:0.000} near by");
    }

    /// <summary>The mix's loudest sample with only the engine's loop playing, so far ahead of the ears.</summary>
    private static float Loudness(AirplaneDesign design, float metres)
    {
        SceneObject airplane = AirplaneBuilder.Build(design);
        SoundSource engine = airplane.FindInChildren<AircraftPhysics>(includeInactive: true)!.AudioLoopProp;
        SceneObject place = Stage.Add(new SceneObject("Place"));
        place.Transform.Position = Vector3.Forward * metres;
        place.AddChild(engine.Owner);
        engine.Play();
        float[] block = new float[2048];
        Mixer.Render(block, waitsForClips: true);
        Mixer.Render(block, waitsForClips: true);
        place.DestroyNow();
        return block.Max(MathF.Abs);
    }
}
