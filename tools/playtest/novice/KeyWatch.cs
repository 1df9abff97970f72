namespace Skyvantor.Playtest;

/// <summary>Watches the keys as the game sees them after each frame: how long each press and each pause lasted.</summary>
internal sealed class KeyWatch
{
    private static readonly Key[] keys = Enum.GetValues<Key>();

    private readonly Dictionary<Key, (bool IsDown, float Since)> seen = [];

    public int Presses { get; private set; }

    public float ShortestPress { get; private set; } = float.PositiveInfinity;

    /// <summary>The shortest time for which a key was up between two presses.</summary>
    public float ShortestPause { get; private set; } = float.PositiveInfinity;

    public void Look()
    {
        float now = Clock.RealNow;
        foreach (Key key in keys)
        {
            bool isDown = Keyboard.IsDown(key);
            if (!seen.TryGetValue(key, out (bool IsDown, float Since) was))
            {
                seen[key] = (isDown, float.NaN);
                continue;
            }

            if (isDown == was.IsDown)
            {
                continue;
            }

            // A key's first change is not measured: it was up or down since before the watch began.
            if (!float.IsNaN(was.Since))
            {
                (ShortestPress, ShortestPause) = was.IsDown
                    ? (MathF.Min(ShortestPress, now - was.Since), ShortestPause)
                    : (ShortestPress, MathF.Min(ShortestPause, now - was.Since));
            }

            Presses += isDown ? 1 : 0;
            seen[key] = (isDown, now);
        }
    }

    /// <summary>Starts again, as for a new launch.</summary>
    public void Forget()
    {
        seen.Clear();
        (Presses, ShortestPress, ShortestPause) = (0, float.PositiveInfinity, float.PositiveInfinity);
    }

    public override string ToString() => $"the shortest press {ShortestPress:0.00} s, the shortest pause {ShortestPause:0.00} s";
}
