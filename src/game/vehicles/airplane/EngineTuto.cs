namespace Skyvantor.Game.Vehicles;

/// <summary>The hint that counts down how much longer the start button must be held.</summary>
public sealed class EngineTuto : Component
{
    private const float SafetyFactor = 1.3f;
    private const float SecondsWithNoAirplane = 3f;

    public required TextWidget TutoHoldText;
    public float TutoHoldSec;

    /// <summary>The count-down has finished.</summary>
    public bool EngineOn;

    public float timeToStart;

    public void ShowDefault()
    {
        (TutoHoldSec, EngineOn) = (0f, false);
        ShowSeconds(timeToStart);
    }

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

    protected override void OnEnabled()
    {
        timeToStart = Config.MyControl.MyAircraft is { IsDestroyed: false, MyEngine: var engine }
            ? engine.maxTimeToStart * engine.seuilRatioToStart * SafetyFactor
            : SecondsWithNoAirplane;
        ShowDefault();
    }

    protected override void OnFrame()
    {
        if (TutoHoldSec <= 0f)
        {
            return;
        }

        TutoHoldSec = MathF.Max(0f, TutoHoldSec - Clock.FrameTime);
        ShowSeconds(TutoHoldSec);
        if (TutoHoldSec == 0f)
        {
            (TutoHoldText.Text, EngineOn) = ("<color=lime>引擎启动</color>", true);
        }
    }

    private void ShowSeconds(float seconds) =>
        TutoHoldText.Text = $"按住<color=orange>{Scalar.CeilToInt(seconds)}秒</color>";
}
