/*
 * Runs an enumerator in slices, each ending at the wait it yields. Start runs the first slice at
 * once, and ResumeAll, called in each physics step and once a frame, runs the later ones. A
 * routine ends when its enumerator finishes or throws, by Stop, or when StopAllRoutines moves the
 * owner's generation on; ResumeAll then unlists it.
 */
namespace Skyvantor.Engine.Scene;

/// <summary>A piece of work spread over frames. It outlives disabling and dies when its object is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    internal static int RunningCount => running.Count;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private long lastFrame;
    private bool isOver;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration;

    public void Stop() => isOver = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { isOver = !owner.Owner.IsActive || owner.IsDestroyed };
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Resume(isFirst: true);
        }

        return routine;
    }

    /// <summary>Resumes, in the order started, those that wait for this step or for this frame.</summary>
    internal static void ResumeAll()
    {
        // Fixed beforehand, so routines started during the loop wait for a later call.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            Routine routine = running[i];
            if (routine.IsRunning && routine.IsItsTurn)
            {
                routine.Resume(isFirst: false);
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    /// <summary>
    /// A routine that last moved in frame 7 and waits for a frame is passed over until frame 8; one
    /// that waits for steps may move several times a frame.
    /// </summary>
    private bool IsItsTurn => steps.Current.IsForStep ? Clock.InStep : !Clock.InStep && lastFrame != Clock.FrameCount;

    private void Resume(bool isFirst)
    {
        try
        {
            // Current has no defined value before the first MoveNext, so the first slice skips the
            // test.
            if (isFirst || steps.Current.IsOver)
            {
                lastFrame = Clock.FrameCount;
                bool hasMore = steps.MoveNext();
                // Combined with the old value, so a Stop called from inside MoveNext is kept.
                isOver |= !hasMore;
            }
        }
        catch (Exception exception)
        {
            isOver = true;
            owner.ReportFault(exception);
        }
    }
}
