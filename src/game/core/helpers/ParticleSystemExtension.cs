namespace Skyvantor.Game.Core;

/// <summary>The short operations on an emitter that vehicles, clouds and fires share.</summary>
public static class ParticleSystemExtension
{
    /// <summary>Switches emission and playback together; live particles finish their lives.</summary>
    public static void EnableEmission(this Emitter emitter, bool enabled)
    {
        emitter.Emits = enabled;
        if (enabled)
        {
            emitter.Play();
        }
        else
        {
            emitter.Stop();
        }
    }

    public static bool IsEmissioning(this Emitter emitter) => emitter.IsPlaying;

    public static float GetEmissionRate(this Emitter emitter) => emitter.Rate;

    public static void SetEmissionRate(this Emitter emitter, float emissionRate) => emitter.Rate = emissionRate;

    public static void StartColor(this Emitter emitter, Colour c1, Colour c2) =>
        emitter.Colours = Utils.RandomFrom2Color(c1, c2);

    /// <summary>A size between the first two numbers; the third scales the mesh that particles are born on.</summary>
    public static void StartSize(this Emitter emitter, float s1, float s2, float s3) =>
        (emitter.Size, emitter.BirthMeshScale) = (new Spread(s1, s2), s3);

    public static void StartSizeSimple(this Emitter emitter, float size) => emitter.Size = size;

    public static void StartLifetime(this Emitter emitter, float time) => emitter.Lifetime = time;

    public static void StartSpeed(this Emitter emitter, float speed) => emitter.Speed = speed;

    public static void StartShape(this Emitter emitter, Mesh m) => emitter.BirthMesh = m;
}
