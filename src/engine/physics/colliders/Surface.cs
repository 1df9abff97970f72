namespace Skyvantor.Engine.Physics;

/// <summary>What a collider is made of. Two surfaces that meet use the means of their values.</summary>
public sealed record Surface(string Name, float Friction = 0.6f, float Bounce = 0f)
{
    public static readonly Surface Plain = new("Plain");

    /// <summary>Slides on anything, as a walker's capsule must along walls.</summary>
    public static readonly Surface Slippery = new("Slippery", Friction: 0f) { LeastFrictionHolds = true };

    /// <summary>The lower of the two frictions is used in place of their mean.</summary>
    public bool LeastFrictionHolds { get; init; }

    internal float FrictionWith(Surface other) => LeastFrictionHolds || other.LeastFrictionHolds
        ? MathF.Min(Friction, other.Friction)
        : (Friction + other.Friction) / 2f;

    internal float BounceWith(Surface other) => (Bounce + other.Bounce) / 2f;
}
