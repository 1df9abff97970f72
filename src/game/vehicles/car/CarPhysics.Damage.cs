/*
 * Handles what follows when a car hits something or enters water or a dead zone. A contact with
 * traffic or a RigidKine object first gives the car back the velocity that OnStep saved, so the
 * hit does not slow it. A hard enough contact may then break one part off the side that was
 * struck, and WaitUntilNextDestruct, which OnFrame counts down, spaces these breaks. Water reaches
 * FailedWater from OnStep or from a trigger, and IsCrashed keeps it from running again.
 */
namespace Skyvantor.Game.Vehicles;

// Knocks that break parts off, and the two ways a ride ends: water, and the dead zones.
public sealed partial class CarPhysics
{
    /// <summary>The share of the model's own limit above which a knock can break a part.</summary>
    private const float DamagingShare = 0.75f;

    private const float SinkingDrag = 8f;
    private const float SinkingAngularDrag = 0.8f;
    private const float SplashAhead = 2f;
    private const float KillForce = 1f;

    private static readonly Vector3 SinkingLurch = new(30000f, 20000f, 20000f);

    public DestructableCarPart[] destructRight = [];
    public DestructableCarPart[] destructLeft = [];
    public WaterSplash? heliSplash;

    /// <summary>Seconds until a knock may break a part again.</summary>
    public float WaitUntilNextDestruct;

    public float TimeBwt2Destruct = 2f;

    /// <summary>Raised on each knock that dents the car.</summary>
    public event Action? GetCarDamageFunc;

    public Vector3 currentVel;
    public Vector3 currentVelAngle;

    /// <summary>
    /// A door that breaks off is moved to another parent, which leaves DoorLeft with no child.
    /// </summary>
    public bool isDoorLeftDestroyed() => DoorLeft.Children.Count == 0;

    public void NewCarDamage() => GetCarDamageFunc?.Invoke();

    /// <summary>The car sinks, and only its driver drowns.</summary>
    public void FailedWater(Collider other)
    {
        if (IsCrashed)
        {
            return;
        }

        IsCrashed = true;
        KillDriver(KillForce, CrashText);
        // As a trigger the water no longer holds the car up, so it sinks, slowed by the heavy drag
        // set next.
        other.IsTrigger = true;
        (thisRigidbody.UsesGravity, thisRigidbody.Drag, thisRigidbody.AngularDrag) = (true, SinkingDrag, SinkingAngularDrag);
        var signs = new Vector3(1f, Utils.nbRandomSens(), Utils.nbRandomSens());
        thisRigidbody.AddLocalTorque(SinkingLurch * signs, Push.Impulse);
        if (heliSplash is not null)
        {
            heliSplash.Transform.SetPose(Transform.Position + Transform.Forward * SplashAhead, Quaternion.Identity);
            heliSplash.SetActive(true);
        }

        // OnFrame stops calling ShowSpeedTrail once the car has crashed, so the trail is put out
        // here and its flag kept in step.
        SpeedTrail?.EnableEmission(false);
        isSpeedTrailActive = false;
        KDVController.KillEngine();
    }

    public void ResetAndRepare()
    {
        Array.ForEach(destructRight, static part => part.Repare());
        Array.ForEach(destructLeft, static part => part.Repare());
        KDVController.KillEngine();
        // Undoes the sinking drag: 8 goes back to 0.05, and the angular 0.8 to 0.5.
        ResetPhysics();
    }

    protected override void OnContactBegin(Contact contact)
    {
        SceneObject other = contact.OtherObject;
        if (other.Tag is Tags.RigidKine or Tags.TrafficCar)
        {
            if (other.Tag == Tags.TrafficCar && other.Get<Body>() is { } traffic)
            {
                traffic.IsKinematic = false;
            }

            (thisRigidbody.Velocity, thisRigidbody.AngularVelocity) = (currentVel, currentVelAngle);
        }

        // Speed is signed along the nose, so reversing breaks nothing. With a model limit of 200
        // km/h, a knock counts from 150.
        if (other.Layer == Layers.Character || other.Tag == Tags.NoDamage || WaitUntilNextDestruct > 0f
            || Speed * KmhForEachMetreASecond < DamagingShare * KDVController.maximumBrideSpeedDefaultInit)
        {
            return;
        }

        // The wait starts even when the draw in BreakPartOff then breaks nothing.
        WaitUntilNextDestruct = TimeBwt2Destruct;
        BreakPartOff(contact.Point);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.DeadZone)
        {
            KillDriver(KillForce, CrashText);
        }
        else if (other.Owner.Layer == Layers.Water && other.IsTrigger && !IsCrashed)
        {
            FailedWater(other);
        }
    }

    private void BreakPartOff(Vector3 point)
    {
        // With forward at (0, 0, 1), a knock towards (1, 0, 0) gives Y = 1 and picks
        // destructRight; one dead ahead gives 0 and picks destructLeft.
        Vector3 side = Vector3.Cross(Transform.Forward, (point - Transform.Position).Normalized);
        DestructableCarPart[] parts = side.Y > 0f ? destructRight : destructLeft;
        DestructableCarPart? part = FirstWhole(parts, parts.Length == 0 ? 0 : Utils.nbRandom(parts.Length));
        if (part is null)
        {
            if (Config.DEBUG)
            {
                Log.Info("No more destruct part");
            }

            return;
        }

        if (Utils.nbRandom(2 * part.OneChanceOn) == 0)
        {
            // Under the car's own parent, the loose piece no longer moves with the car.
            part.BreakOff(Transform.Parent);
        }
    }

    /// <summary>
    /// Tries each part once from start, wrapping round: with three parts and a start of 2 the order
    /// is 2, 0, 1. Null means that the side is empty or all its parts are broken.
    /// </summary>
    private static DestructableCarPart? FirstWhole(DestructableCarPart[] parts, int start)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            DestructableCarPart part = parts[(start + i) % parts.Length];
            if (!part.isDestroyed)
            {
                return part;
            }
        }

        return null;
    }
}
