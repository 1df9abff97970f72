/*
 * Runs a boat in one of two states, told apart by body.IsKinematic: parked, when OnStep only rocks
 * it, and under way, when OnStep goes through the whole chain of forces. GetIn and StartAIPhysics
 * switch to the second state, and GetOut goes back to the first. The input methods only store
 * thrust and steer, which the next step turns into force and torque. OnWake has to find the body
 * before any of this, and the speed limit it sets gates both thrust and rudder.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>
/// A boat's own physics. A ray down finds the water; thrust, a rudder torque, buoyancy and righting torques act on
/// the body, and a drag in the hull's own axes stands in for the body's damping. Speeds are in metres a second.
/// </summary>
public sealed partial class BoatPhysics : VehiclePhysics
{
    public const string HullName = "Boat";
    public const string MotorName = "Motor";

    /// <summary>
    /// Between 27 and 33 km/h the prompt stays as it is, so it does not flicker when the speed
    /// wavers around a single limit.
    /// </summary>
    private const float GetOutPromptBelowKmh = 27f;
    private const float GetOutPromptAboveKmh = 33f;

    public bool engineOn;
    public float enginePower = 2000f;
    public float steerPower = 200f;

    /// <summary>The throttle, -<see cref="reverseThrust"/>..1.</summary>
    public float thrust;

    public float reverseThrust = 0.3f;
    public float absThrust;
    public float thrustForce;
    public float archimedForce;

    /// <summary>The rudder, -1..1; the computer driver writes it directly.</summary>
    public float steer;

    public float steerForce;
    public float velocitySteer;
    /// <summary>
    /// The limit in force, which SetMaxSpeed changes; maxVelocity is the boat's own, which
    /// SetMaxSpeedInit puts back. At 0 neither thrust nor rudder acts.
    /// </summary>
    public float currentMaxVelocity = 30f;
    public float maxVelocity = 30f;

    /// <summary>In the hull's own axes.</summary>
    public Vector3 velocity;

    public Vector3 previousVelocity;
    public Vector3 angularVelocity;
    public Vector3 acceleration;
    public Vector3 waterLinearDrag = new(4f, 10f, 1f);
    public Vector3 waterAngularDrag = new(2f, 2f, 2f);
    public float dragCoef = 0.01f;
    public float dragCoefAngular = 0.05f;
    public float dragCoefAngularY = 0.07f;
    public Vector3 drag;
    public Vector3 angularDrag;
    public bool inWater = true;
    public Body body = null!;

    /// <summary>Pitch, heading and roll in degrees, each -180..180.</summary>
    public Vector3 bodyRotation;

    public bool previousInWater = true;
    public float weight;

    /// <summary>The pivot's height over what the ray found; negative under the water.</summary>
    public float groundDistance;

    /// <summary>Below this <see cref="groundDistance"/> the boat counts as in the water.</summary>
    public float waterLine = 0.4f;

    public bool MoveHandWheel = true;
    public float motorRotationLimite = 60f;
    public Vector2 motorSoundPitchLimit = new(0.2f, 1f);
    public float motorRotation;
    public Transform? motor;
    public SoundSource? motorSound;
    public Body thisRigidbody = null!;
    public float rayOffset = 4f;
    public LayerSet layerMask = LayerSet.Of(Layers.Water, Layers.Terrain, Layers.MediumScenery, Layers.LargeScenery);
    /// <summary>
    /// In world axes, as the body had it before this step's forces; velocity is the same motion in
    /// the hull's axes.
    /// </summary>
    public Vector3 currentVel;
    public Vector3 currentVelAngle;
    public float timeDuringHelpCollision;

    private bool isComputerDriven;

    public void InputMotor(float force)
    {
        thrust = Scalar.Clamp(force, -reverseThrust, 1f);
        absThrust = MathF.Abs(thrust);
    }

    public void InputSteer(float force) => steer = force;

    public void InputReset() => thrust = absThrust = steer = 0f;

    public void SetEngine(bool on)
    {
        engineOn = on;
        if (on)
        {
            if (motorSound is { IsPlaying: false })
            {
                motorSound.Play();
            }

            PlayUnlessPlaying(waterDragEffect);
        }
        else
        {
            motorSound?.Stop();
            waterDragEffect?.Stop();
            // Push does not ask engineOn, so it is this zero that ends the thrust.
            thrust = 0f;
        }
    }

    /// <summary>For a boat that the computer drives.</summary>
    public void StartAIPhysics()
    {
        isComputerDriven = true;
        body.IsKinematic = false;
        StartSpray();
        SetEngine(true);
    }

    /// <summary>
    /// Does what GetIn leaves out while isChooseMission is set: it starts the engine and the sound
    /// of the sea.
    /// </summary>
    public void StartAfterLoadingMission()
    {
        SetEngine(true);
        Config.MyKestrune.audioSea.Play();
    }

    public override void SetMaxSpeedInit() => SetMaxSpeed(maxVelocity);

    /// <summary>
    /// In metres a second, unlike the car's override, which takes km/h.
    /// </summary>
    public override void SetMaxSpeed(float speed) => currentMaxVelocity = speed;

    public override void StopAll()
    {
        InputReset();
        motorSound?.Stop();
        foreach (Emitter? spray in AllSpray)
        {
            spray?.Stop();
        }

        SetEngine(false);
    }

    protected override void OnWake()
    {
        // Both fields hold the same body. Its built-in drag is zeroed next because Damp takes its
        // own share at each step, and the two would add up.
        thisRigidbody = body = Owner.Get<Body>();
        (body.Drag, body.AngularDrag) = (0f, 0f);
        FindGetInColliders();
        bodyRotation = Folded(Transform.LocalEulerAngles);
        weight = body.Mass;
        motor = Transform.FindDeepChild(MotorName);
        motorSound = motor?.Owner.Find<SoundSource>();
        FindSpray();
        boat = Transform.Child(HullName);
        boatRotation = boat?.LocalEulerAngles ?? Vector3.Zero;
        oscilationTimer = oscilationTime;
        isComputerDriven = Owner.Find<BoatAI>() is not null;
        if (!isComputerDriven)
        {
            InputChangeControl(false);
        }
        else
        {
            // Nobody boards a rival.
            ActiveGetInCarCollider(false);
        }

        SetMaxSpeedInit();
    }

    protected override void OnFrame()
    {
        // ReadVelocities does not run for a parked boat, so its Speed would be out of date here.
        if (isComputerDriven || body.IsKinematic)
        {
            return;
        }

        float kmh = MathF.Abs(Speed) * 3.6f;
        if (kmh < GetOutPromptBelowKmh)
        {
            ShowPrompt(ManageDialog.GetOutPrompt);
        }
        else if (kmh > GetOutPromptAboveKmh)
        {
            ShowPrompt(ManageDialog.NoPrompt);
        }
    }

    protected override void OnStep()
    {
        if (body.IsKinematic)
        {
            RockAtRest();
            return;
        }

        (currentVel, currentVelAngle) = (body.Velocity, body.AngularVelocity);
        // The order matters: SetWaterDrag and Float read the groundDistance found here, Push and
        // Steer read the Speed from ReadVelocities, and Push, Right and Damp read the inWater or
        // drag from SetWaterDrag.
        ProbeWater();
        ReadVelocities();
        SetWaterDrag();
        Push();
        Float();
        Right();
        RockHull();
        Steer();
        Damp();
        TurnMotor();
        SoundMotor();
        Spray();
        // The change over one step, not divided by its time: going from 10 to 10.2 m/s gives 0.2.
        // The previous values are replaced only afterwards, or the difference would come out as
        // zero.
        acceleration = velocity - previousVelocity;
        (previousVelocity, previousInWater) = (velocity, inWater);
    }

    /// <summary>
    /// Right squares these angles, so a slight tilt read as 350 degrees must become -10: unfolded,
    /// it would give a huge torque the wrong way.
    /// </summary>
    private static Vector3 Folded(Vector3 degrees) =>
        new(Utils.Angle180(degrees.X), Utils.Angle180(degrees.Y), Utils.Angle180(degrees.Z));

    protected override void GetIn()
    {
        CancelAllDelayed();
        body.IsKinematic = false;
        ActiveGetInCarCollider(false);
        ShowPrompt(ManageDialog.GetOutPrompt);
        LeaveSpawnOnce();

        // The boat floats on its own buoyancy, and the sea lets it through.
        foreach (BoxSolid water in Config.MyKestrune.AllWater)
        {
            water.IsTrigger = true;
        }

        StartSpray();
        if (!Config.MyKestrune.isChooseMission)
        {
            SetEngine(true);
            Config.MyKestrune.audioSea.Play();
        }
    }

    protected override void GetOut()
    {
        TellSpawnOfGettingOut();
        StopAll();
        Config.MyKestrune.audioSea.Stop();
        ActiveGetInCarCollider(true);
        // Kinematic comes last: from here on OnStep only rocks the boat, with throttle and rudder
        // already zeroed by StopAll.
        body.IsKinematic = true;
    }
}
