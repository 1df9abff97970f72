/*
 * Holds the water level and the dumping that Bucket and BucketAircraft share. They decide when to
 * call Fill, and call Dump every frame; both go through SetLevel, which keeps the level within
 * 0..1 and redraws the gauge. EjectWater switches the emitter, the sound and the flag that Dump
 * obeys.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>Water carried to a fire. Its level shows on the HUD's gauge, and the action button dumps it.</summary>
public abstract class WaterLoad : Component
{
    private const float SpringBackSeconds = 0.15f;
    private const float FadeSeconds = 0.5f;

    public bool isInWater;
    public bool isEjectWater;

    /// <summary>The level, 0..1.</summary>
    public float FillwaterCL;

    public float FillWaterSpeed = 0.14f;
    public float EjectWaterSpeed = 0.04f;
    public required SoundSource audioWaterfall;
    public required SoundSource audioGetWaterIdle;
    public required Emitter WaterFall;

    protected static MissionGui Hud => Config.MyManageDialog.myMissionGui;

    protected abstract CtrlButton Button { get; }

    /// <summary>Starts or stops dumping. With nothing to dump, the button springs back.</summary>
    public void EjectWater(bool on, bool fromPC)
    {
        // Asking for water from an empty tank leaves this false, so the call falls through to the
        // spring-back below.
        isEjectWater = on && FillwaterCL > 0f;
        WaterFall.EnableEmission(isEjectWater);
        if (isEjectWater)
        {
            audioWaterfall.Play();
            return;
        }

        audioWaterfall.Pause();
        // A plain off, with both arguments false, leaves the button as it is.
        if (on || fromPC)
        {
            Delay(SecondButtonOff, SpringBackSeconds);
        }
    }

    protected override void OnStart() => Hud.SetProgressBar(FillwaterCL);

    protected static void KeepPlaying(SoundSource sound)
    {
        // Callers may ask on every frame; without this check the sound would keep starting over.
        if (!sound.IsPlaying)
        {
            sound.Play();
        }
    }

    protected void Fill(float rateShare)
    {
        // At a full share and 0.14 a second, an empty tank fills in about 7 seconds; dumping at
        // 0.04 takes 25.
        SetLevel(FillwaterCL + Clock.FrameTime * FillWaterSpeed * rateShare);
        if (FillwaterCL >= 1f)
        {
            FadeFillingSound();
        }
    }

    protected void Dump()
    {
        if (isEjectWater && FillwaterCL > 0f)
        {
            SetLevel(FillwaterCL - Clock.FrameTime * EjectWaterSpeed);
            if (FillwaterCL <= 0f)
            {
                // The tank ran dry without a press, so true is passed to make the button spring
                // back.
                EjectWater(false, true);
            }
        }
    }

    protected void FadeFillingSound()
    {
        if (audioGetWaterIdle.IsPlaying)
        {
            Run(Utils.AudioFadeOut(audioGetWaterIdle, FadeSeconds));
        }
    }

    private void SetLevel(float level)
    {
        FillwaterCL = Scalar.Clamp01(level);
        Hud.SetProgressBar(FillwaterCL);
    }

    private void SecondButtonOff()
    {
        Config.MyKestrune.audioKO.Play();
        Button.SetState(false, true);
    }
}
