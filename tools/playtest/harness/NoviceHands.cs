namespace Skyvantor.Playtest;

/// <summary>
/// Keys as a person at a keyboard works them: each key is down or up, and is changed no more often than a finger
/// can change it; and what is seen is acted on only a reaction time later. Whoever plays says each frame which keys
/// it wants; the keys follow that wish late and at a human pace.
/// </summary>
/// <remarks>
/// The delay is on the keys decided rather than on the state observed: a decision taken now on what is shown now
/// and carried out a reaction later is what a decision on what was shown a reaction earlier looks like from the
/// game, and so every pilot, and every step that ends on something seen, is late alike.
/// </remarks>
internal sealed class NoviceHands(float reactionSeconds = NoviceHands.ReactionSeconds, float steadySeconds = NoviceHands.SteadySeconds)
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>The shortest press, and the shortest pause before a key is pressed again.</summary>
    public const float SteadySeconds = 0.1f;

    /// <summary>Time is counted in frames; this keeps a rounding from costing one.</summary>
    private const float ToleranceSeconds = 1e-3f;

    private readonly HashSet<Key> wanted = [];
    private readonly Dictionary<Key, (bool IsDown, float At)> decided = [];
    private readonly Queue<(float Due, Key Key, bool IsDown)> underway = [];

    /// <summary>How many times a key was pressed or let go, for the verdict.</summary>
    public int Changes { get; private set; }

    /// <summary>Says what the player wants of the key, from what it sees now.</summary>
    public void Want(Key key, bool isDown)
    {
        if (isDown)
        {
            wanted.Add(key);
        }
        else
        {
            wanted.Remove(key);
        }
    }

    /// <summary>
    /// Before a frame at this time: decides on each key whose wish differs from what was last decided, if that was
    /// long enough ago, and presses or lets go of the keys whose decisions are now a reaction old.
    /// </summary>
    public void Act(float now, Action<Key, bool> press)
    {
        foreach (Key key in wanted.Union(decided.Keys).ToArray())
        {
            bool isWanted = wanted.Contains(key);
            (bool isDown, float at) = decided.GetValueOrDefault(key, (false, float.NegativeInfinity));
            if (isWanted != isDown && now - at >= steadySeconds - ToleranceSeconds)
            {
                decided[key] = (isWanted, now);
                underway.Enqueue((now + reactionSeconds, key, isWanted));
            }
        }

        while (underway.TryPeek(out (float Due, Key Key, bool IsDown) next) && next.Due <= now + ToleranceSeconds)
        {
            underway.Dequeue();
            press(next.Key, next.IsDown);
            Changes++;
        }
    }
}
