namespace Skyvantor.Game.Core;

// PENDING
public static class ParticleSystemExtension
{
    public static void EnableEmission(this Emitter emitter, bool enabled) { }
    public static float GetEmissionRate(this Emitter emitter) => 0f;
    public static void SetEmissionRate(this Emitter emitter, float emissionRate) { }
}
