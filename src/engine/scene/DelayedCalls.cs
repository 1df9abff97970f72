namespace Skyvantor.Engine.Scene;

/// <summary>Calls that wait for a moment of scaled time. Those due in one frame run in order of that moment.</summary>
internal static class DelayedCalls
{
    private const double Tolerance = 1e-6;

    private static readonly List<Call> pending = [];

    internal static int PendingCount => pending.Count;
    private static long nextNumber;

    public static void Add(Component owner, Action method, float seconds, float period)
    {
        if (!owner.IsDestroyed)
        {
            pending.Add(new Call(owner, method, Clock.ExactNow + seconds, period, nextNumber++));
        }
    }

    public static bool Any(Component owner, Action? method) => pending.Exists(call => call.Matches(owner, method));

    /// <summary>Cancels the owner's calls of one method, or all of them but the spared one.</summary>
    public static void Cancel(Component owner, Action? method, Action? spared = null)
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].Matches(owner, method) && pending[i].Method != spared)
            {
                pending.RemoveAt(i);
            }
        }
    }

    public static void RunDue()
    {
        // What a call schedules waits for another frame, so that a delay of 0 cannot spin.
        long firstNew = nextNumber;
        while (IndexOfEarliestDue(firstNew) is var index and >= 0)
        {
            Call call = pending[index];
            pending.RemoveAt(index);
            if (call.Period > 0f)
            {
                pending.Add(call with { Due = call.Due + call.Period, Number = nextNumber++ });
            }

            call.Owner.Guard(call.Method, static (_, method) => method());
        }
    }

    public static void Reset() => pending.Clear();

    private static int IndexOfEarliestDue(long firstNew)
    {
        int earliest = -1;
        for (int i = 0; i < pending.Count; i++)
        {
            bool isDue = pending[i].Number < firstNew && pending[i].Due <= Clock.ExactNow + Tolerance;
            if (isDue && (earliest < 0 || pending[i].Due < pending[earliest].Due))
            {
                earliest = i;
            }
        }

        return earliest;
    }

    private readonly record struct Call(Component Owner, Action Method, double Due, float Period, long Number)
    {
        public bool Matches(Component owner, Action? method) => Owner == owner && (method is null || Method == method);
    }
}
