namespace Skyvantor.Engine.Scene;

/// <summary>The engine as its host sees it: reset it, then run frames. It needs no window.</summary>
public static class Runtime
{
    /// <summary>Gives the engine the state of a fresh process.</summary>
    public static void Reset(long seed, DateTime utcNow)
    {
        Clock.Reset(utcNow);
        Chance.Reset(seed);
        Stage.Reset();
        Simulation.Reset();
        Scenes.Reset();
        SceneObject.Reset();
        Template.Reset();
        Records.Reset();
        PhaseList.Reset();
        Routine.Reset();
        DelayedCalls.Reset();
        MainThread.Reset();
        Drawing.Reset();
        Mixer.Reset();
        Devices.Reset();
        Canvases.Reset();
        Application.Reset();
        DataFolder.Reset();
        Preferences.Reset();
    }

    /// <summary>Runs one frame that lasts the given real time.</summary>
    public static void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Devices.BeginFrame();
        Mixer.Advance();
        while (Clock.IsStepDue)
        {
            RunStep();
        }

        MainThread.RunPosted();
        Canvases.BeginFrame();
        PhaseList.RunFrames();
        DelayedCalls.RunDue();
        Routine.ResumeAll();
        PhaseList.RunLateFrames();
        DeveloperOverlay.EndFrame();
        Stage.DestroyDue();
        Scenes.FinishPendingLoad();
    }

    private static void RunStep()
    {
        PhaseList.RunStarts();
        Clock.BeginStep();
        PhaseList.RunSteps();
        Simulation.Space.Step();
        Routine.ResumeAll();
        Clock.EndStep();
    }
}
