namespace Skyvantor.Game.Vehicles;

// What a template sets. Accelerations are in m/s², speeds in m/s, angles in degrees and rates per second.
public sealed partial class HelicopterPhysics
{
    // The rates of the turn, the strafe and the collective, for each unit of a row's response.
    private const float FastInputShare = 2.5f;
    private const float CollectiveShare = 0.83f;

    public float ALTITUDE_ACC = 30f;

    /// <summary>Follows the top speed: see <see cref="SetMaxSpeed"/>.</summary>
    public float FORWARD_ACC = 80f;

    public float TURN_ACC = 10f;

    /// <summary>Also the backward acceleration.</summary>
    public float STRAFE_ACC = 30f;

    /// <summary>The nose-down angle at full forward input.</summary>
    public float FORWARD_TILT_ACC = 16f;

    /// <summary>The bank at full turn input, and the most bank there is.</summary>
    public float TURN_TILT_ACC = 30f;

    /// <summary>The rate at which pitch and bank follow.</summary>
    public float TURN_TILT_ACCSPEED = 1.4f;

    public float STRAFE_TILT_ACC = 15f;

    /// <summary>The rate at which a climb or a descent dies away with the collective released.</summary>
    public float SimuleDragY = 0.5f;

    public float ForceMaxFreefall = 15f;
    public float FORWARD_MAXSPEED = 70f;
    public float ALTITUDE_MAXSPEED = 30f;

    /// <summary>The climb at which the collective adds no more lift: what a full collective climbs at.</summary>
    public float ALTITUDE_CLIMB_MAXSPEED = 30f;

    /// <summary>Radians a second.</summary>
    public float TURN_MAXSPEED = 0.66f;

    public float STRAFE_MAXSPEED = 14f;
    public float BACKWARD_MAXSPEED = 14f;

    /// <summary>A contact at a greater vertical speed is a crash.</summary>
    public float CRASH_LAND_MAXSPEED = 13f;

    /// <summary>A contact at a greater speed is a crash.</summary>
    public float CRASH_MAXSPEED = 25f;

    // The rates at which the filtered inputs rise (ACC) and decay (ATT).
    public float FORWARD_INERTIE_ACC = 1.2f;
    public float TURN_INERTIE_ACC = 3f;
    public float TURN_INERTIE_ACCMAX = 0.6f;
    public float STRAFE_INERTIE_ACC = 3f;
    public float ALTITUDE_INERTIE_ACC = 1f;
    public float FORWARD_INERTIE_ATT = 1.5f;
    public float TURN_INERTIE_ATT = 3f;
    public float STRAFE_INERTIE_ATT = 3f;
    public float ALTITUDE_INERTIE_ATT = 3f;

    /// <summary>The rotor's speed for each unit of engine output, while it spins up.</summary>
    public float rotatePaleStart = 73f;

    public float rotatePaleIdle = 1100f;

    /// <summary>The rotor speed that full collective adds.</summary>
    public float rotatePaleForce = 400f;

    /// <summary>The tail rotor's speed as a multiple of the main rotor's.</summary>
    public float rotatePale2Percent = 2f;

    public float forceUp_turbulance = 0.6f;
    public float forceTurn_turbulance = 0.5f;

    /// <summary>The engine's idle output as a fraction of what a hover takes.</summary>
    public float StatusEngineIdlePercent = 0.5f;

    public float maxParticleSmoke = 65f;

    /// <summary>Seconds for the smoke to fade in or out.</summary>
    public float maxTimeToStart = 2f;

    /// <summary>The rotor's loop.</summary>
    public required SoundSource SoundPale;

    public required SoundSource SoundStartEngine;
    public required SoundSource SoundStopEngine;
    public required SoundSource SoundGroundHit;
    public required HeliRotorController MainRotorController;
    public HeliRotorController? MainRotorController2;
    public required HeliRotorController SubRotorController;

    /// <summary>Spins the rotor's shadow on the ground.</summary>
    public required HeliRotorController MainRotorOmbre;

    public required Transform CenterMass;
    public required SparksEffect SparksEffects;

    /// <summary>Gives the height at which sparks fly.</summary>
    public required Transform Pale1ColForSparks;

    /// <summary>The blades.</summary>
    public required SceneObject PropSlow;

    /// <summary>The blurred disc.</summary>
    public required SceneObject PropFast;

    public SceneObject? PropSlow2;
    public SceneObject? PropFast2;
    public required EngineParticleSystem[] ParticleSmoke;

    /// <summary>Takes the figures of a row; the filtered inputs rise at the row's pace and die away faster.</summary>
    public void Tune(HelicopterTuning row)
    {
        FORWARD_MAXSPEED = row.TopSpeed;
        ALTITUDE_CLIMB_MAXSPEED = row.ClimbSpeed;
        ALTITUDE_ACC = row.Lift;
        FORWARD_INERTIE_ACC = row.Response;
        STRAFE_INERTIE_ACC = TURN_INERTIE_ACC = row.Response * FastInputShare;
        ALTITUDE_INERTIE_ACC = row.Response * CollectiveShare;
        TURN_MAXSPEED = row.TurnRate;
        TURN_ACC = row.TurnPush;
        FORWARD_TILT_ACC = row.Pitch;
        TURN_TILT_ACC = row.Bank;
        STRAFE_TILT_ACC = row.Bank / 2f;
        TURN_TILT_ACCSPEED = row.AttitudeRate;
        STRAFE_MAXSPEED = BACKWARD_MAXSPEED = row.SidewaysSpeed;
    }
}
