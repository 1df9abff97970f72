namespace Skyvantor.Game.Vehicles;

// How a model flies. Speeds are in m/s, angles in degrees, and curves take Speed01 unless they say otherwise.
// EZ belongs to assisted control and HD to direct control; "décroche" is the stall.
public sealed partial class AircraftPhysics
{
    /// <summary>The status that it takes when the player gets in.</summary>
    public StatusEnum StatusInit = StatusEnum.Ground;

    /// <summary>Assisted control: the stick sets the attitude, not its rate of change.</summary>
    public bool EasyPitch = true;

    /// <summary>In direct control, the wings level themselves.</summary>
    public bool EasyRoll = true;

    public bool InitEngineOn = true;
    public bool DisableFly;
    public bool DisableThrust;

    /// <summary>The gear can be raised.</summary>
    public bool hasAnimGear = true;

    /// <summary>It lands on water, and only there.</summary>
    public bool hasWaterLanding = true;

    public float THRUST_MAXSPEED = 26f;
    public float THRUST_MAXSPEED_BACK = 5f;

    /// <summary>The most that the throttle command changes in a step.</summary>
    public float THRUST_GOAL_ACC = 0.006f;

    /// <summary>The lowest speed cap in flight, as a fraction of the top speed.</summary>
    public float THRUST_MINAIR_RATIOSPEED = 0.53f;

    public float TRHUST_FORCE_DECROCHE = 20f;
    public required Curve THRUST_DECROCHE_CURVE;

    /// <summary>The authority of the stick.</summary>
    public required Curve ALLCONTROL_SPEED_CURVE;

    /// <summary>Shapes a forward throttle on ground and water.</summary>
    public required Curve GROUND_THRUST_CURVE;

    /// <summary>The fraction of the top speed that a dive adds and a climb takes.</summary>
    public float SPEEDPOURCENT_ASCENSION;

    /// <summary>How much of that, by the pitch attitude.</summary>
    public required Curve COEF_ASCENSION_CURVE;

    // Fractions of the top speed.
    public float GROUND_TAKEOFF_RATIOSPEED = 0.7f;
    public float GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH = 0.9f;
    public float GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH = 0.25f;
    public float GROUND_RATIOSPEED_BEFORECRASH = 0.5f;

    /// <summary>Seconds from touching down until it can lift off.</summary>
    public float GROUND_WAIT_TAKEOFF = 1.5f;

    /// <summary>Seconds from lifting off until it can touch down.</summary>
    public float FLY_WAIT_CRASH = 1f;

    public float AIR_DRAG = 1.4f;
    public float GROUND_DRAG = 0.2f;
    public float GROUND_BREAK_DRAG = 1.2f;

    // SPEED divides the gap to the goal, MAX is the angle at full stick, and ATT is the most change in a step.
    public float PITCH_EZ_SPEED = 50f;
    public float PITCH_EZ_MAX = 25f;
    public float PITCH_EZ_ATT = 1f;
    public float ROLL_EZ_SPEED = 30f;
    public float ROLL_EZ_MAX = 30f;
    public float ROLL_EZ_ATT = 0.8f;

    /// <summary>The vertical push of the stick.</summary>
    public float PITCH_EZ_FORCE_SUP = 1f;

    /// <summary>The yaw acceleration at full stick.</summary>
    public float TURN_EZ_FORCE = 1200f;

    /// <summary>How far the nose rises at full bank.</summary>
    public float TURN_DECROCHE = 6f;

    // SPEED is the turn in a step at full stick, and GOAL_ACC the most that the command changes in a step.
    public float PITCH_HD_SPEED = 0.6f;
    public float PITCH_HD_GOAL_ACC = 0.3f;
    public float ROLL_HD_SPEED = 1.3f;
    public float ROLL_HD_GOAL_ACC = 0.3f;
    public float TURN_HD_SPEED = 0.5f;
    public float TURN_HD_FORCE_DECROCHE = 0.5f;
    public required Curve PITCH_HD_BYSPEED_CURVE;

    public float GROUND_TURN_MAX = 17f;
    public required Curve GROUND_TURN_CURVE;

    /// <summary>The stiffness of the anti-roll bar on the ground.</summary>
    public float GROUND_ANTIBAR = 5000f;

    // These follow from the top speed: see SetMaxSpeed.
    public float THRUST_MAXSPEED_REALMAX;
    public float THRUST_MAXSPEED_CURRENT;
    public float THRUST_FORCE = 50f;
    public float GROUND_THRUST_FORCE = 10f;
    public float GROUND_TAKEOFF_SPEED;
    public float GROUND_LAND_SPEEDFWD_BEFORECRASH;
    public float GROUND_LAND_SPEEDDOWN_BEFORECRASH;
    public float DELTASPEED_ASCENSION;
    public float GROUND_SPEED_BEFORECRASH;

    private const float AirPushPerTopSpeed = 2f;
    private const float GroundPushPerTopSpeed = 1f / 3f;

    public override void SetMaxSpeedInit() => SetMaxSpeed(THRUST_MAXSPEED);

    public override void SetMaxSpeed(float speed)
    {
        THRUST_MAXSPEED_REALMAX = THRUST_MAXSPEED_CURRENT = speed;
        GROUND_TAKEOFF_SPEED = GROUND_TAKEOFF_RATIOSPEED * speed;
        GROUND_LAND_SPEEDFWD_BEFORECRASH = GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH * speed;
        GROUND_LAND_SPEEDDOWN_BEFORECRASH = GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH * speed;
        DELTASPEED_ASCENSION = SPEEDPOURCENT_ASCENSION * speed;
        GROUND_SPEED_BEFORECRASH = GROUND_RATIOSPEED_BEFORECRASH * speed;
        THRUST_FORCE = AirPushPerTopSpeed * speed;
        GROUND_THRUST_FORCE = GroundPushPerTopSpeed * speed;
    }
}
