namespace Skyvantor.Playtest;

/// <summary>
/// Listens to a walk, a call to the tower, a helicopter's start-up, a short flight, the landing and the shut-down:
/// the mix never has to be held back hard, the tower is heard, the flight is never silent, and the rotor dies away
/// when the engine stops.
/// </summary>
internal sealed class FlightSoundScenario : Scenario
{
    /// <summary>A deeper squeeze than this would be heard as a mix that pumps and flattens.</summary>
    private const float LeastFairLimiterGain = 0.7f;

    /// <summary>About -36 dBFS: a rotor overhead is far louder than this.</summary>
    private const float FaintestFlightRms = 0.016f;

    private const float WindowSeconds = 0.5f;

    /// <summary>A request, two clicks of the squelch a second apart, and the answer.</summary>
    private const float CallSeconds = 9f;

    /// <summary>About -30 dBFS over the whole call, pauses and all.</summary>
    private const float FaintestCallRms = 0.03f;

    private const float ShutDownSeconds = 6f;

    /// <summary>The rotor's beat lies below this; the tower's voice, which may call at any time, above it.</summary>
    private const float RumbleHertz = 150f;

    /// <summary>At least 12 dB quieter once the engine has stopped: a rotor left idling is less.</summary>
    private const float StoppedToFlyingRms = 0.25f;

    public override string Name => "flight-sound";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        Recording heard = game.Listen();
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        Vector3 pad = helicopter.Transform.Position;
        float call = CallTheTower(game, heard);
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 20f);
        float airborne = heard.Seconds;
        pilot.FlyTo(pad + new Vector3(150f, 50f, 0f));
        pilot.LandAt(pad);
        float landed = heard.Seconds;
        game.Tap(KeyBindings.Engine);
        game.Pass(ShutDownSeconds);

        float flying = heard.LowRms(airborne, landed, RumbleHertz);
        float stopped = heard.LowRms(heard.Seconds - 1f, heard.Seconds, RumbleHertz);
        game.Note($"rms {Decibels(heard.Rms(airborne, landed)):0} dB flying");
        game.Note($"rumble {Decibels(flying):0} dB flying, {Decibels(stopped):0} dB stopped");
        game.Note($"peak {Decibels(heard.Peak()):0.0} dB, limiter down to {heard.LeastLimiterGain:0.00}");
        game.Note($"the call {Decibels(call):0} dB");
        game.Check(call > FaintestCallRms, $"the call to the tower was only {Decibels(call):0} dB");
        game.Check(heard.LeastLimiterGain > LeastFairLimiterGain, $"the limiter squeezed to {heard.LeastLimiterGain:0.00}");
        CheckNeverSilent(game, heard, airborne, landed);
        game.Check(stopped < StoppedToFlyingRms * flying, "the rotor went on after the engine stopped");
    }

    /// <summary>Asks for leave to take off with the engine still off, and returns how loud the exchange was.</summary>
    private static float CallTheTower(Playthrough game, Recording heard)
    {
        game.Until("sees the radio", () => game.Sees("Radio"));
        float start = heard.Seconds;
        game.Tap(KeyBindings.Radio);
        game.Pass(CallSeconds);
        return heard.Rms(start, start + CallSeconds);
    }

    private static void CheckNeverSilent(Playthrough game, Recording heard, float from, float to)
    {
        for (float start = from; start + WindowSeconds <= to; start += WindowSeconds)
        {
            float rms = heard.Rms(start, start + WindowSeconds);
            game.Check(rms > FaintestFlightRms, $"at {start:0.0} s of the flight it fell to {Decibels(rms):0} dB");
        }
    }

    private static float Decibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));
}
