namespace Skyvantor.Engine.Physics;

/// <summary>A tyre's friction for each slip: from zero up to a peak, down to a sliding value, then level.</summary>
public record struct Grip(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1f)
{
    public static Grip UsualForward => new(0.4f, 1f, 0.8f, 0.5f);

    public static Grip UsualSideways => new(0.2f, 1f, 0.5f, 0.75f);

    /// <summary>Friction for each newton of load.</summary>
    public readonly float At(float slip)
    {
        slip = MathF.Abs(slip);
        if (slip >= ExtremumSlip)
        {
            float fall = Scalar.Ease(ExtremumSlip, AsymptoteSlip, slip);
            return Stiffness * Scalar.Lerp(ExtremumValue, AsymptoteValue, fall);
        }

        float rise = slip / ExtremumSlip;
        return Stiffness * ExtremumValue * rise * (2f - rise);
    }
}
