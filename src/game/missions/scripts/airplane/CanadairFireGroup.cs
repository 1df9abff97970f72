namespace Skyvantor.Game.Missions;

/// <summary>One burning spot of the forest, which shrinks as the fire is fought.</summary>
public sealed class CanadairFireGroup : Component
{
    public const float smokeEmissionInit = 30f;
    public const float flameSizeInit = 23f;

    private const float SmallestShare = 0.4f;

    public required Emitter effectSmoke;
    public required Emitter effectFlame;

    /// <param name="p">How much of the fire is left, 0..1.</param>
    public void SetExtinguish(float p)
    {
        p = Scalar.Clamp(p, SmallestShare, 1f);
        effectSmoke.Rate = p * smokeEmissionInit;
        effectFlame.Size = p * flameSizeInit;
    }

    public void StopExtinguish()
    {
        effectSmoke.EnableEmission(false);
        effectFlame.EnableEmission(false);
    }
}
