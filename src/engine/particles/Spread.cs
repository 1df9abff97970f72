namespace Skyvantor.Engine.Particles;

/// <summary>A number chosen afresh between two bounds for each particle; a plain number is both bounds.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Dice dice) => dice.Range(Min, Max);
}
