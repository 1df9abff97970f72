/*
 * Runs the engine as a state machine whose output, SpeedEngine, is the base lift in flight and
 * sets how fast the rotors may turn. StartEngine begins a spin-up or spin-down, and
 * RunEngineOnGround or RunEngineInAir then moves the output a little each step and changes the
 * state when a goal is reached. Beyond these, TouchDown sets the ground idle and PrepareLiftOff
 * leaves it. ModelProcess turns the output and the collective into rotor speed and sound.
 */
namespace Skyvantor.Game.Vehicles;

// The engine, whose output is the base lift, and the rotors that it turns.
public sealed partial class HelicopterPhysics
{
    // Changes of the engine's output, per second.
    private const float SpinUpRate = 5f;
    private const float ReachHoverRate = 3f;
    private const float BackToIdleRate = 10f;
    private const float StopOnGroundRate = 3f;
    private const float StopInAirRate = 7f;

    private const float PitchPerCollective = 0.2f;
    private const float LowestRotorPitch = 0.7f;
    private const float HighestRotorPitch = 1.4f;
    private const float QuietestRotor = 0.5f;

    /// <summary>A rotor's sound lags its speed by about a third of a second, as a heavy rotor's would.</summary>
    private const float RotorSoundEasing = 3f;

    public EngineStatusEnum EngineStatus = EngineStatusEnum.Engine_OFF;

    /// <summary>The engine's output, as an upward acceleration.</summary>
    public float SpeedEngine;

    /// <summary>The main rotor's degrees a second.</summary>
    public float SpeedPale;

    /// <summary>The output that a hover takes.</summary>
    private float baseGravity = 14f;

    /// <summary>
    /// The order of the values carries meaning: GetEngineOn takes everything from Engine_IDLEGROUND
    /// up as running, and ModelProcess limits the rotor below Engine_MAX. A new state must be
    /// placed with both comparisons in mind.
    /// </summary>
    public enum EngineStatusEnum
    {
        Engine_OFF = -3,
        Engine_STOP = -2,
        Engine_IDLEGROUND = -1,
        Engine_START = 1,
        Engine_READY = 2,
        Engine_MAX = 3,
    }

    private float IdleOutput => baseGravity * StatusEngineIdlePercent;

    public override bool GetEngineOn() => EngineStatus >= EngineStatusEnum.Engine_IDLEGROUND;

    /// <summary>After an engine failure every call stops the engine.</summary>
    public void StartEngine(bool on)
    {
        if (on && !IsEngineFailure)
        {
            Config.MyControl.TutoStartHeli.SetActive(false);
            // An engine that is still stopping counts as off, so it can be started again.
            // SpeedEngine is not reset, and the spin-up goes on from what is left.
            if (!GetEngineOn())
            {
                BeginSpinUp();
            }
        }
        else if (GetEngineOn())
        {
            BeginSpinDown();
        }
    }

    private void BeginSpinUp()
    {
        EnableRotors(true);
        EngineStatus = EngineStatusEnum.Engine_START;
        SoundStartEngine.Play();
        SoundStopEngine.Stop();
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.FadeIn(this, maxTimeToStart, maxParticleSmoke);
        }
    }

    private void BeginSpinDown()
    {
        CountMaxFreefall = 0f;
        SetProp(false);
        SoundStopEngine.Play();
        SoundStartEngine.Stop();
        EngineStatus = EngineStatusEnum.Engine_STOP;
        SoundPale.Stop();
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.FadeOut(this, maxTimeToStart, maxParticleSmoke);
        }

        StopSparks();
    }

    private void RunEngineOnGround()
    {
        switch (EngineStatus)
        {
            case EngineStatusEnum.Engine_STOP:
                SpinDown(StopOnGroundRate);
                break;
            // A landing from a hover leaves the output at 14, which falls to the idle 7 at 10 a
            // second, in 0.7 seconds. Engine_READY has no case here, so on the ground it holds its
            // output.
            case EngineStatusEnum.Engine_IDLEGROUND when SpeedEngine > IdleOutput:
                SpeedEngine = MathF.Max(SpeedEngine - BackToIdleRate * Clock.Step, IdleOutput);
                break;
            case EngineStatusEnum.Engine_START:
                SpinUp();
                break;
        }
    }

    private void RunEngineInAir()
    {
        switch (EngineStatus)
        {
            case EngineStatusEnum.Engine_STOP:
                SpinDown(StopInAirRate);
                break;
            case EngineStatusEnum.Engine_START:
                SpinUp();
                break;
            case EngineStatusEnum.Engine_READY when SpeedEngine < baseGravity:
                ReachForHover();
                break;
        }
    }

    private void SpinUp()
    {
        SpeedEngine += SpinUpRate * Clock.Step;
        // From rest the idle output of 7 is reached in 1.4 seconds at 5 a second. The overshoot is
        // cut off, and Engine_READY is what allows a lift-off. The blurred disc appears now only
        // if the helicopter is in the air.
        if (SpeedEngine > IdleOutput)
        {
            SpeedEngine = IdleOutput;
            EngineStatus = EngineStatusEnum.Engine_READY;
            SoundPale.Play();
            SetProp(!IsOnGround);
        }
    }

    private void ReachForHover()
    {
        SpeedEngine = MathF.Min(SpeedEngine + ReachHoverRate * Clock.Step, baseGravity);
        if (SpeedEngine >= baseGravity)
        {
            EngineStatus = EngineStatusEnum.Engine_MAX;
        }
    }

    private void SpinDown(float rate)
    {
        SpeedEngine = Utils.ZeroSup(SpeedEngine - rate * Clock.Step);
        // The exact comparison relies on ZeroSup turning a negative result into exactly 0;
        // otherwise Engine_OFF would never be reached.
        if (SpeedEngine == 0f)
        {
            EngineStatus = EngineStatusEnum.Engine_OFF;
        }
    }

    /// <summary>Hands the rotors their speed, and the rotor's sound its pitch and its loudness.</summary>
    private void ModelProcess()
    {
        float collective = GetEngineOn() ? forceAltitude : 0f;
        SpeedPale = rotatePaleIdle + collective * rotatePaleForce;
        // Until full output the rotor can turn no faster than the engine allows. With the default
        // figures and no collective, idle gives 7 * 73 = 511 degrees a second, against 1100 at
        // Engine_MAX.
        if (EngineStatus < EngineStatusEnum.Engine_MAX)
        {
            float limit = SpeedEngine * rotatePaleStart + Utils.ZeroSup(collective) * rotatePaleForce;
            SpeedPale = MathF.Min(SpeedPale, limit);
        }

        MainRotorController.RotarSpeed = SpeedPale;
        MainRotorController2?.RotarSpeed = SpeedPale;
        MainRotorOmbre.RotarSpeed = SpeedPale;
        SubRotorController.RotarSpeed = SpeedPale * rotatePale2Percent;
        // At full collective the defaults give 1500 / 1100 + 0.2, about 1.56, which is held to
        // 1.4; at idle 511 / 1100 is raised to 0.7.
        float pitch = collective * PitchPerCollective + SpeedPale / rotatePaleIdle;
        SoundPale.Pitch = EaseRotorSound(SoundPale.Pitch, Scalar.Clamp(pitch, LowestRotorPitch, HighestRotorPitch));
        SoundPale.Volume = EaseRotorSound(SoundPale.Volume, Scalar.Clamp(SpeedPale / rotatePaleIdle, QuietestRotor, 1f));
    }

    private float EaseRotorSound(float now, float goal) =>
        SoundPale.IsPlaying ? Scalar.Lerp(now, goal, Clock.Step * RotorSoundEasing) : goal;

    private void EnableRotors(bool enabled)
    {
        MainRotorController.Enabled = enabled;
        MainRotorController2?.Enabled = enabled;
        SubRotorController.Enabled = enabled;
    }

    private void SetProp(bool fast)
    {
        // The blades stay visible at either speed; the blurred disc is laid over them.
        PropSlow.SetActive(true);
        PropSlow2?.SetActive(true);
        PropFast.SetActive(fast);
        PropFast2?.SetActive(fast);
    }
}
