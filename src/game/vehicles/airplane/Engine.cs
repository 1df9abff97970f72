namespace Skyvantor.Game.Vehicles;

/// <summary>An airplane's engine. It catches if the start button is held long enough and then released.</summary>
public sealed partial class Engine : Component
{
    private const float FollowRate = 3f;
    private const float FollowLead = 1.5f;
    private const float CloseEnough = 0.001f;
    private const float NeedleRate = 2f;
    private const float NeedleEmptyDegrees = 110f;
    private const float NeedleSweepDegrees = 200f;

    public bool EngineOn;

    /// <summary>Seconds of holding for the goal to climb from 0 to 1.</summary>
    public float maxTimeToStart = 2f;

    /// <summary>The progress at which it catches, and at which it then stays.</summary>
    public float seuilRatioToStart = 0.7f;

    /// <summary>It never catches.</summary>
    public bool isFailure;

    public bool isStarting;
    public float goalStarting;
    public float currentStarting;

    /// <summary>The needle, 0..1.</summary>
    private float fAiguille;

    private AircraftPhysics aircraft = null!;

    /// <summary>The airplane stops its engine in its own wake.</summary>
    public override int Order => RunOrder.Early;

    /// <summary>The cockpit's engine tool is shared: only the airplane being flown may touch it.</summary>
    private ToolEngine? Tool => aircraft.IsDriven ? Config.MyControl.myEngineTool : null;

    public void OnClickStartEngine(bool on)
    {
        isStarting = on;
        if (on)
        {
            Crank();
        }
        else if (currentStarting >= seuilRatioToStart && !isFailure)
        {
            SetEngine(on: true, init: false);
        }
        else
        {
            goalStarting = 0f;
            FadeStartSound();
            FadeSmokeOut();
        }
    }

    public void OnClickStopEngine(bool on)
    {
        if (on)
        {
            SetEngine(on: false, init: false);
        }
    }

    /// <summary>With init, the needle, the progress and the smoke jump to their ends.</summary>
    public void SetEngine(bool on, bool init)
    {
        EngineOn = on;
        aircraft.SetFastProp(on);
        goalStarting = on ? seuilRatioToStart : 0f;
        if (init)
        {
            fAiguille = currentStarting = goalStarting;
        }

        Tool?.goBTStart.SetActive(!on);
        Tool?.goBTStop.SetActive(on);
        if (on)
        {
            ShowRunning(init);
        }
        else
        {
            ShowStopping();
        }
    }

    protected override void OnWake()
    {
        aircraft = Owner.Get<AircraftPhysics>();
        initVolumeStart = aircraft.AudioStartProp.Volume;
        SetSmokeAtOnce(0f);
    }

    protected override void OnFrame()
    {
        SmokeContainter.SetActive(Config.Quality >= Config.qualityMedium);
        if (isStarting)
        {
            LoopStartSound();
            goalStarting = MathF.Min(goalStarting + Clock.FrameTime / maxTimeToStart, 1f);
        }

        if (!EngineOn && aircraft.AudioLoopProp.IsPlaying)
        {
            WindDownLoopSound();
        }

        FollowGoal();
        MoveNeedle();
    }

    private void Crank()
    {
        RestartStartSound();
        goalStarting = MathF.Max(currentStarting, aircraft.currentThrustCmd);
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.FadeIn(this, maxTimeToStart * seuilRatioToStart, maxParticleSmoke);
        }
    }

    private void FollowGoal()
    {
        float largestStep = Clock.FrameTime / maxTimeToStart * FollowLead;
        float next = Utils.LerpFollowMaxStep(currentStarting, goalStarting, Clock.FrameTime * FollowRate, largestStep);
        currentStarting = MathF.Abs(goalStarting - next) <= CloseEnough ? goalStarting : next;
    }

    private void MoveNeedle()
    {
        float goal = MathF.Max(currentStarting, aircraft.currentThrustCmd);
        fAiguille = Scalar.Lerp(fAiguille, goal, Clock.FrameTime * NeedleRate);
        float degrees = NeedleEmptyDegrees - NeedleSweepDegrees * fAiguille;
        Tool?.rectAiguille.Transform.Rotation = Rotations.Euler(0f, 0f, degrees);
    }
}
