namespace Skyvantor.Content.Vehicles;

/// <summary>The tuning that every car shares, and how its tyres hold on the ground, as the drive reads them.</summary>
public static class CarTuning
{
    /// <summary>Radians a second, as for any other body.</summary>
    private const float FastestTurn = 7f;

    /// <summary>Newton metres against each radian a second of a tyre's spin.</summary>
    private const float TyreDamping = 0.25f;

    public static void Register()
    {
        Records.Register(KDV_Settings.ResourcePath, Settings);
        Records.Register(KDV_GroundMaterials.ResourcePath, Ground);
    }

    /// <summary>
    /// The game's cars are fed by their car model or their computer driver, through an automatic gearbox with
    /// reverse; their engines start when someone gets in. The tyres keep their own grip, and the body leans by itself.
    /// </summary>
    private static KDV_Settings Settings() => new()
    {
        controllerType = KDV_Settings.ControllerType.Custom,
        behaviorType = KDV_Settings.BehaviorType.Custom,
        runEngineAtAwake = false,

        // The player's cars have a helper of their own that sets them back on their wheels.
        autoReset = false,
        maxAngularVelocity = FastestTurn,
        dontUseChassisJoint = true,
        skidmarksManager = new Template(static () => new SceneObject("Skid marks").Add(new KDV_Skidmarks()).Owner),
        contactParticles = new Template(static () => new SceneObject("Contact sparks").Add(Emitters.ContactSparks()).Owner),
        crashClips = [Clips.Thud],
        exhaustFlameClips = [Clips.ExhaustPop],
        gearShiftingClips = Clips.GearShift,
        reversingClip = Clips.ReverseWhine,
        windClip = Clips.CarWind,
        brakeClip = Clips.BrakeRub,
        NOSClip = Clips.BoostRush,
        turboClip = Clips.TurboWhistle,
        blowoutClip = Clips.BlowOff,

        // The cabin's sounds are heard from the driver's seat, beside the engine, which is near full volume there.
        maxGearShiftingSoundVolume = 0.5f,
        maxWindSoundVolume = 0.5f,
        maxBrakeSoundVolume = 0.4f,
    };

    private static KDV_GroundMaterials Ground() => new()
    {
        frictions =
        [
            new KDV_GroundMaterials.GroundMaterialFrictions
            {
                groundMaterial = "Asphalt",
                damp = TyreDamping,
                groundParticles = new Template(static () => new SceneObject("Tyre smoke").Add(Emitters.TyreSmoke()).Owner),
                groundSound = Clips.TyreSkid,
            },
        ],
    };
}
