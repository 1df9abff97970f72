namespace Skyvantor.Engine.Maths;

/// <summary>
/// The luck of the game's rules, seeded once for a run. What is only seen or heard uses its own
/// <see cref="Dice"/>, so that a run plays the same with and without a window.
/// </summary>
public static class Chance
{
    private static Dice dice = new(0);

    /// <summary>The seed of this run, for a part of the game that keeps draws of its own apart from these.</summary>
    public static long Seed { get; private set; }

    public static float Range(float min, float max) => dice.Range(min, max);

    /// <summary>Leaves out the upper bound.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);

    public static Vector3 InsideSphere() => dice.InsideSphere();

    internal static void Reset(long seed) => (dice, Seed) = (new Dice(seed), seed);
}
