namespace Skyvantor.Engine.Scene;

/// <summary>
/// How many things the engine's own lists hold, beside the objects of the scene: a long run watches these for a
/// growth that the scene's objects do not show, such as routines or calls that outlive their owners.
/// </summary>
public static class Census
{
    public static IReadOnlyList<(string Kind, int Count)> Take() =>
    [
        ("phase members", PhaseList.MemberCount),
        ("routines", Routine.RunningCount),
        ("delayed calls", DelayedCalls.PendingCount),
        ("voices", Mixer.VoiceCount),
        ("views", View.Live.Count),
        ("canvases", Canvas.Live.Count),
        ("cameras", Camera.All.Count),
        ("bodies", Simulation.Space.Bodies.Count),
        ("joints", Simulation.Space.Joints.Count),
    ];
}
