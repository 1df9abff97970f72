namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The tuning that every car shares: the drive's behaviour, the keys, the shared clips and their loudness, and
/// which effects are made. Its values come with the record that the game registers at <see cref="ResourcePath"/>;
/// the defaults here are those of a record made afresh.
/// </summary>
public sealed class KDV_Settings
{
    public const string ResourcePath = "KDVAssets/KDV_Settings";

    public enum BehaviorType
    {
        Simulator,
        Racing,
        SemiArcade,
        Drift,
        Fun,
        Custom,
    }

    public enum ControllerType
    {
        Keyboard,
        Mobile,
        Custom,
    }

    public enum Units
    {
        KMH,
        MPH,
    }

    public enum UIType
    {
        UI,
        External,
        None,
    }

    /// <summary>The record, loaded on first use; none when the game has not registered one.</summary>
    public static KDV_Settings? Instance => Records.Load<KDV_Settings>(ResourcePath);

    public int toolbarSelectedIndex;
    public bool overrideFixedTimeStep = true;
    public float fixedTimeStep = 0.02f;
    public float maxAngularVelocity = 6f;
    public BehaviorType behaviorType = BehaviorType.Simulator;
    public bool useFixedWheelColliders = true;
    public ControllerType controllerType = ControllerType.Keyboard;
    public string verticalInput = "Vertical";
    public string horizontalInput = "Horizontal";
    public Key handbrakeKB = Key.Space;
    public Key startEngineKB = Key.I;
    public Key lowBeamHeadlightsKB = Key.L;
    public Key highBeamHeadlightsKB = Key.K;
    public Key rightIndicatorKB = Key.E;
    public Key leftIndicatorKB = Key.Q;
    public Key hazardIndicatorKB = Key.Z;
    public Key shiftGearUp = Key.Shift;
    public Key shiftGearDown = Key.Control;
    public Key NGear = Key.N;
    public Key boostKB = Key.F;
    public Key slowMotionKB = Key.G;
    public Key changeCameraKB = Key.C;
    public Key enterExitVehicleKB = Key.E;
    public bool useAutomaticGear = true;
    public bool runEngineAtAwake = true;
    public bool keepEnginesAlive = true;
    public bool autoReverse = true;
    public bool autoReset = true;
    public Template? contactParticles;
    public Units units = Units.KMH;
    public UIType uiType = UIType.UI;

    /// <summary>Prints each gear shift.</summary>
    public bool useTelemetry;

    public bool useAccelerometerForSteering;
    public bool useSteeringWheelForSteering;
    public float UIButtonSensitivity = 3f;
    public float UIButtonGravity = 5f;
    public float gyroSensitivity = 2f;

    /// <summary>The exhaust's flame lights the car at its corners rather than at each point of its surface.</summary>
    public bool useLightsAsVertexLights = true;

    public bool useLightProjectorForLightingEffect;
    public bool setTagsAndLayers;
    public string? KDVLayer;
    public string? KDVTag;
    public bool tagAllChildrenGameobjects;

    /// <summary>The sprung mount that the leaning body hangs from; without one the body leans by itself.</summary>
    public Template? chassisJoint;

    public Template? exhaustGas;

    /// <summary>The marks' mesh, made when the scene has none.</summary>
    public Template? skidmarksManager;

    public Template? projector;
    public LayerSet projectorIgnoreLayer;
    public Template? headLights;
    public Template? brakeLights;
    public Template? reverseLights;
    public Template? indicatorLights;
    public Template? mirrors;
    public Template? KDVMainCamera;
    public Template? hoodCamera;
    public Template? cinematicCamera;
    public Template? KDVCanvas;
    public bool dontUseAnyParticleEffects;
    public bool dontUseChassisJoint;
    public bool dontUseSkidmarks;
    public SoundClip[] gearShiftingClips = [];
    public SoundClip[] crashClips = [];
    public SoundClip? reversingClip;
    public SoundClip? windClip;
    public SoundClip? brakeClip;
    public SoundClip? indicatorClip;
    public SoundClip? NOSClip;
    public SoundClip? turboClip;
    public SoundClip[] blowoutClip = [];
    public SoundClip[] exhaustFlameClips = [];

    /// <summary>A car's tyres share one skid sound, which the wheel that slides hardest drives.</summary>
    public bool useSharedAudioSources = true;

    public float maxGearShiftingSoundVolume = 0.25f;
    public float maxCrashSoundVolume = 1f;
    public float maxWindSoundVolume = 0.1f;
    public float maxBrakeSoundVolume = 0.1f;
    public bool foldGeneralSettings;
    public bool foldBehaviorSettings;
    public bool foldControllerSettings;
    public bool foldUISettings;
    public bool foldWheelPhysics;
    public bool foldOptimization;
    public bool foldTagsAndLayers;
}
