/*
 * Counts down how long to hold the start button, then announces the start. OnEnabled works out the
 * time, Hold(true) begins the count and OnFrame runs it down; an early release shows the full time
 * again. The count runs on its own clock and does not read the engine's progress.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The hint that counts down how long the start button must be held.</summary>
public sealed class EngineTuto : Component
{
    private const float SafetyFactor = 1.3f;
    private const float SecondsWithoutAirplane = 3f;

    public const string HoldEnglish = "Hold to start the engine";
    public const string StartedEnglish = "Engine started";

    public required TextWidget TutoHoldText;

    /// <summary>The hint's English line, which follows the count-down's words.</summary>
    public TextWidget? TutoHoldEnglish;

    /// <summary>
    /// Seconds left; zero means that no count is running.
    /// </summary>
    private float TutoHoldSec;

    /// <summary>The count-down has finished.</summary>
    private bool EngineOn;

    private float timeToStart;

    public void Hold(bool on)
    {
        if (on)
        {
            TutoHoldSec = timeToStart;
        }
        else if (!EngineOn)
        {
            ShowDefault();
        }
    }

    public void ShowDefault()
    {
        TutoHoldSec = 0f;
        EngineOn = false;
        ShowSeconds(timeToStart);
    }

    protected override void OnEnabled()
    {
        Engine? engine = Config.MyControl?.MyAircraft?.MyEngine;
        // The defaults give 2 * 0.7 * 1.3 = 1.82 s. The margin is there because the engine's
        // progress trails the goal, which itself needs 1.4 s from 0 to 0.7.
        timeToStart = engine.Exists()
            ? engine.maxTimeToStart * engine.seuilRatioToStart * SafetyFactor
            : SecondsWithoutAirplane;
        ShowDefault();
    }

    protected override void OnFrame()
    {
        if (TutoHoldSec <= 0f)
        {
            return;
        }

        TutoHoldSec = Utils.ZeroSup(TutoHoldSec - Clock.FrameTime);
        if (TutoHoldSec > 0f)
        {
            ShowSeconds(TutoHoldSec);
        }
        else
        {
            TutoHoldText.Text = "<color=lime>引擎启动</color>";
            TutoHoldEnglish?.Text = StartedEnglish;
            EngineOn = true;
        }
    }

    private void ShowSeconds(float seconds)
    {
        // Rounded up, so 1.82 shows as 2 and a running count does not show 0.
        TutoHoldText.Text = $"按住<color=orange>{Scalar.CeilToInt(seconds)}秒</color>";
        TutoHoldEnglish?.Text = HoldEnglish;
    }
}
