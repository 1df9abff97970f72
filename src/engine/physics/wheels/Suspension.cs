namespace Skyvantor.Engine.Physics;

/// <summary>The spring of a wheel.</summary>
/// <param name="Spring">Newtons for each metre.</param>
/// <param name="Damper">Newtons for each metre a second.</param>
/// <param name="RestShare">Where it sits under its share of the weight: 0 is fully stretched, 1 fully pressed.</param>
public record struct Suspension(float Spring, float Damper, float RestShare = 0.5f);
