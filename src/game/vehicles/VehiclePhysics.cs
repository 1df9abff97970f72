namespace Skyvantor.Game.Vehicles;

/// <summary>
/// What the game knows of a vehicle whatever its kind. It sits on the first child of the vehicle's template.
/// </summary>
public abstract partial class VehiclePhysics : Component
{
    public string Name = "";
    public int Id;
    public SpawnOne? CurrentSpawn;

    /// <summary>The mission that boarding can start.</summary>
    public MissionOne? CurrentMission;

    /// <summary>It has been boarded once, and so has left its spawn point.</summary>
    public bool isDetached;

    /// <summary>Metres a second; a car's is negative in reverse.</summary>
    public float Speed;

    public float Speed01;
    public bool IsCrashed;
    public Config.GroundEnum GroundType;

    /// <summary>The latest ray straight down; its distance is the height above the ground.</summary>
    public Hit GroundHit;

    /// <summary>How far above its spawn point it is created.</summary>
    public float SpawnYOffset;

    /// <summary>How far ahead of its spawn point it is created.</summary>
    public float SpawnXOffset;

    /// <summary>From <see cref="Speed"/> to the number on the speedometer.</summary>
    public float coefRealVitesse = 4f;

    /// <summary>Carries the interactive object and the triggers by which the character gets in.</summary>
    public required SceneObject goCharacterInterractiveCar;

    public float CAMERA_DistanceDefault = 11f;
    public float CAMERA_AngleDefault = 13f;
    public float CAMERA_VectorUP = -0.8f;

    /// <summary>The most and the least pitch that the camera follows, in degrees.</summary>
    public Vector2 CAMERA_maxAngleCamFollowPitch;

    public float CAMERA_NEARCLIP = 3f;

    /// <summary>The point that the chase camera follows, then the fixed viewpoints.</summary>
    public required Transform[] CameraPostions;

    /// <summary>The vehicle in a copy of a template.</summary>
    public static VehiclePhysics Of(SceneObject copy) => copy.Transform.Children[0].Owner.Get<VehiclePhysics>();

    public virtual void SetSpawn(SpawnOne spawn) => (CurrentSpawn, isDetached) = (spawn, false);

    public virtual void SetMission(MissionOne mission) => CurrentMission = mission;

    public virtual bool GetEngineOn() => true;

    /// <summary>Restores the model's own top speed.</summary>
    public virtual void SetMaxSpeedInit() { }

    /// <summary>In km/h for a car, in metres a second for the others.</summary>
    public virtual void SetMaxSpeed(float speed) { }

    /// <summary>Stops the engine, the sounds and the effects.</summary>
    public virtual void StopAll() { }
}
