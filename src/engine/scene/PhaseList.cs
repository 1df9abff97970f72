/*
 * Decides which components get the start, step, frame and late frame callbacks, and in what order.
 * Enlist offers a newly live component to each list, where it waits in joining; Run merges the
 * waiting ones into members, calls those still wanted and drops the rest. Before steps, frames and
 * late frames, whatever is new is started. The bits in Component.ListedIn keep a list from taking
 * a component twice.
 */
using System.Reflection;

namespace Skyvantor.Engine.Scene;

[Flags]
internal enum Phase
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>The live components that take part in one phase of the frame, in running order.</summary>
internal sealed class PhaseList(Phase phase, string callback)
{
    private static readonly PhaseList starts = new(Phase.Start, "OnStart");
    private static readonly PhaseList steps = new(Phase.Step, "OnStep");
    private static readonly PhaseList frames = new(Phase.Frame, "OnFrame");
    private static readonly PhaseList lateFrames = new(Phase.LateFrame, "OnLateFrame");
    private static readonly PhaseList[] all = [starts, steps, frames, lateFrames];

    private readonly List<Component> members = [];
    /// <summary>
    /// Kept apart because callbacks may enlist components while Run loops over members, and adding
    /// to a list during its foreach throws.
    /// </summary>
    private readonly List<Component> joining = [];
    private readonly Dictionary<Type, bool> takesPart = [];

    /// <summary>The components in all phases together, counted once for each phase that they take part in.</summary>
    public static int MemberCount => all.Sum(static list => list.members.Count + list.joining.Count);

    public static void Enlist(Component component)
    {
        foreach (PhaseList list in all)
        {
            list.Add(component);
        }
    }

    /// <summary>Starts whatever is new, including what those starts bring to life.</summary>
    public static void RunStarts()
    {
        while (starts.joining.Count > 0)
        {
            starts.Run();
        }
    }

    public static void RunSteps() => RunAfterStarts(steps);

    public static void RunFrames() => RunAfterStarts(frames);

    public static void RunLateFrames() => RunAfterStarts(lateFrames);

    public static void Reset()
    {
        foreach (PhaseList list in all)
        {
            list.members.Clear();
            list.joining.Clear();
        }
    }

    private static void RunAfterStarts(PhaseList list)
    {
        RunStarts();
        list.Run();
    }

    /// <summary>
    /// Once started, a component is unwanted by the start list, so enabling it again does not start
    /// it again.
    /// </summary>
    private bool Wants(Component component) => component.IsLive && !(phase == Phase.Start && component.HasStarted);

    private void Add(Component component)
    {
        if ((component.ListedIn & phase) == 0 && Wants(component) && Overrides(component.GetType()))
        {
            component.ListedIn |= phase;
            joining.Add(component);
        }
    }

    // Thousands of colliders and meshes have no callbacks at all: leave them out of the lists.
    private bool Overrides(Type type)
    {
        if (!takesPart.TryGetValue(type, out bool overrides))
        {
            // Finds the most derived version, so the declaring type is Component only when no
            // class below it overrides the callback.
            MethodInfo method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            takesPart[type] = overrides = method.DeclaringType != typeof(Component);
        }

        return overrides;
    }

    private void Run()
    {
        Admit();
        foreach (Component component in members)
        {
            // Asked again for each member, as an earlier callback in this run may have switched it
            // off.
            if (Wants(component))
            {
                component.RunPhase(phase);
            }
        }

        Dismiss();
    }

    private void Admit()
    {
        foreach (Component component in joining)
        {
            // Walks back past higher orders only, so equal orders keep the order of joining: a 0
            // that joins -100, 0, 10 goes in at index 2.
            int index = members.Count;
            while (index > 0 && members[index - 1].Order > component.Order)
            {
                index--;
            }

            members.Insert(index, component);
        }

        joining.Clear();
    }

    private void Dismiss()
    {
        // Closes gaps in place and keeps the order: of A, B, C with B unwanted, C moves to index 1
        // and the last slot is cut. Clearing B's bit lets it be enlisted again.
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (Wants(members[i]))
            {
                members[kept++] = members[i];
            }
            else
            {
                members[i].ListedIn &= ~phase;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
