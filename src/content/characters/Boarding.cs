namespace Skyvantor.Content.Characters;

/// <summary>How the character sits.</summary>
public enum Posture
{
    /// <summary>Upright, with a stick between the knees. The eyes are 0.8 m above the cushion.</summary>
    Pilot,

    /// <summary>Upright, at a boat's wheel.</summary>
    Helm,

    /// <summary>Astride, at handlebars.</summary>
    Saddle,

    /// <summary>Low, with the legs stretched out.</summary>
    Car,
}

/// <summary>Where a vehicle is entered, in its own space.</summary>
/// <param name="Seat">The middle of the cushion.</param>
/// <param name="Door">At ground level and clear of the body: where the character walks to, and gets out.</param>
/// <param name="Reach">The radius round the vehicle's origin within which it is offered.</param>
public readonly record struct Entrance(Vector3 Seat, Vector3 Door, float Reach = 7f);

/// <summary>
/// The triggers and anchors of boarding. Make <see cref="Holder"/> first, give it to the vehicle as its
/// <c>goCharacterInterractiveCar</c>, then call the method for the vehicle's kind.
/// </summary>
public static class Boarding
{
    /// <summary>A car's driver stands this far to the left of the seat before climbing in.</summary>
    public const float CarDoorToSeat = 1f;

    /// <summary>The height of the cushion that the car's motions are drawn for.</summary>
    public const float CarSeatHeight = 0.45f;

    internal const string GetOut = "GetOut";
    internal const string GetOutOfCar = "GetOutOfCar";

    private const float DoorRadius = 0.7f;
    private const float CarPointRadius = 0.2f;
    private const float CornerClearance = 0.8f;
    private const float CarReachBeyondBody = 2.5f;
    private const float PostHeight = 5f;
    private const float DoorSwingDegrees = 60f;
    private const float DoorSwingSeconds = 1.6f;

    /// <summary>A door is heard at full volume from the chase view, and not across a car park.</summary>
    private const float DoorHeardNearMetres = 12f;

    private const float DoorHeardFarMetres = 80f;

    /// <summary>Of the swing: where the door meets its frame, so that the thump is heard as it shuts.</summary>
    private const float DoorShutShare = 0.97f;

    public static SceneObject Holder(SceneObject vehicle) => vehicle.AddChild("Boarding");

    public static InteractionHelicopter Helicopter(VehiclePhysics vehicle, Entrance entrance)
    {
        (SceneObject zone, Collider door, Transform seat, Transform exit) = Lay(vehicle, entrance, DoorRadius);
        return Fit(zone, vehicle, Posture.Pilot, new InteractionHelicopter
        {
            interactionStartCollider = door,
            FinalSitPos = seat,
            FinalOutPos = exit,
        });
    }

    /// <param name="waysRound">At ground level, clear of the struts: where the character walks by to the door.</param>
    public static InteractionAirplane Airplane(VehiclePhysics vehicle, Entrance entrance, params Vector3[] waysRound)
    {
        (SceneObject zone, Collider door, Transform seat, Transform exit) = Lay(vehicle, entrance, DoorRadius);
        return Fit(zone, vehicle, Posture.Pilot, new InteractionAirplane
        {
            interactionStartCollider = door,
            FinalSitPos = seat,
            FinalOutPos = exit,
            waysRound = [.. waysRound.Select(way => WayTo(vehicle, way, door))],
        });
    }

    private static Collider WayTo(VehiclePhysics vehicle, Vector3 foot, Collider door)
    {
        Collider post = Post(vehicle.Owner, "Way round", foot, DoorRadius / 2f);
        post.Owner.Add(new InterractiveCheck { nextCheck = door });
        return post;
    }

    public static InteractionBoat Boat(VehiclePhysics vehicle, Entrance entrance, Posture posture = Posture.Helm)
    {
        (SceneObject zone, Collider door, Transform seat, Transform exit) = Lay(vehicle, entrance, DoorRadius);
        return Fit(zone, vehicle, posture, new InteractionBoat
        {
            interactionStartCollider = door,
            FinalSitPos = seat,
            FinalOutPos = exit,
        });
    }

    /// <param name="cushion">The middle of the driver's seat.</param>
    /// <param name="body">The car's outline, with its bottom on the ground.</param>
    /// <param name="doorHinge">Carries the driver's door, which reaches back from it.</param>
    public static InteractionCar Car(VehiclePhysics vehicle, Vector3 cushion, Bounds body, SceneObject doorHinge)
    {
        var entrance = new Entrance(
            cushion,
            Door: (cushion + Vector3.Left * CarDoorToSeat).WithY(body.Min.Y),
            Reach: body.Extents.Z + CarReachBeyondBody);
        (SceneObject zone, Collider door, Transform seat, Transform exit) = Lay(vehicle, entrance, CarPointRadius);
        doorHinge.PlacedSpeaker(Clips.CarDoorOpen, DoorHeardNearMetres, DoorHeardFarMetres);
        CarDoor sounds = doorHinge.Add(new CarDoor
        {
            doorOpenSound = Clips.CarDoorOpen,
            doorCloseSound = Clips.CarDoorClose,
        });
        Bounds path = body.Grown(CornerClearance);
        Collider frontLeft = Corner(path.Min.X, path.Max.Z, door);
        Collider backLeft = Corner(path.Min.X, path.Min.Z, door);
        return Fit(zone, vehicle, Posture.Car, new InteractionCar
        {
            interactionStartCollider = door,
            FinalSitPos = seat,
            FinalOutPos = exit,
            checkColliderFL = frontLeft,
            checkColliderBL = backLeft,
            checkColliderFR = Corner(path.Max.X, path.Max.Z, frontLeft),
            checkColliderBR = Corner(path.Max.X, path.Min.Z, backLeft),
            SteerAltitude = cushion.Y - body.Min.Y - CarSeatHeight,
            frontLeftDoor = doorHinge.Add(new MotionPlayer
            {
                PlaysByItself = false,
                Motions =
                [
                    Swing(InteractionCar.DoorIn, doorHinge, sounds),
                    Swing(InteractionCar.DoorOut, doorHinge, sounds),
                ],
            }),
        });

        Collider Corner(float x, float z, Collider next)
        {
            Collider post = Post(zone, "Corner", new Vector3(x, body.Min.Y, z), DoorRadius / 2f);
            post.Owner.Add(new InterractiveCheck { nextCheck = next });
            return post;
        }
    }

    /// <summary>The zone at a cliff's edge in which its mission is offered.</summary>
    public static InteractionBasejump BaseJump(SceneObject site, MissionOne mission, float reach = 4f)
    {
        SceneObject zone = TriggerObject(site, "Base jump", Vector3.Zero);
        return zone.Add(new InteractionBasejump
        {
            interactionStartCollider = zone.Add(new SphereSolid { Radius = reach, IsTrigger = true }),
            FinalSitPos = zone.Transform,
            FinalOutPos = zone.Transform,
            thisMission = mission,
        });
    }

    internal static string GetIn(Posture posture) => $"GetIn{posture}";

    private static (SceneObject Zone, Collider Door, Transform Seat, Transform Exit) Lay(
        VehiclePhysics vehicle, Entrance entrance, float doorRadius)
    {
        SceneObject zone = TriggerObject(vehicle.goCharacterInterractiveCar, "Reach", Vector3.Zero);
        zone.Add(new SphereSolid { Radius = entrance.Reach, IsTrigger = true });

        // What the character is hung on lies outside the holder, which is switched off during the ride.
        Collider door = Post(vehicle.Owner, "Door point", entrance.Door, doorRadius);
        door.Owner.Add(new InterractiveStart());
        SceneObject seat = vehicle.Owner.AddChild("Seat", entrance.Seat);
        SceneObject exit = vehicle.Owner.AddChild("Exit", entrance.Door);
        return (zone, door, seat.Transform, exit.Transform);
    }

    private static T Fit<T>(SceneObject zone, VehiclePhysics vehicle, Posture posture, T interaction)
        where T : InteractiveObject
    {
        interaction.thisVehicle = vehicle;
        interaction.animatorTriggerStart = GetIn(posture);
        interaction.animatorTriggerInterrupt = posture == Posture.Car ? GetOutOfCar : GetOut;
        return zone.Add(interaction);
    }

    /// <summary>Tall, so that it is met from a quay or a slope too.</summary>
    private static CapsuleSolid Post(SceneObject parent, string name, Vector3 foot, float radius) =>
        TriggerObject(parent, name, foot).Add(new CapsuleSolid
        {
            Radius =
            radius,
            Height = PostHeight,
            IsTrigger = true
        });

    /// <summary>Off the vehicles' layer, where a ring or a zone would take it for the vehicle.</summary>
    private static SceneObject TriggerObject(SceneObject parent, string name, Vector3 position)
    {
        SceneObject child = parent.AddChild(name, position);
        (child.Tag, child.Layer) = (Tags.Interractiv, Layers.Entrance);
        return child;
    }

    /// <summary>Out, held open while the character passes, and shut again, with the latch heard each way.</summary>
    private static Motion Swing(string name, SceneObject hinge, CarDoor sounds)
    {
        Vector3 open = Vector3.Up * DoorSwingDegrees;
        return new Motion(name, DoorSwingSeconds)
            .Turns(hinge.Transform, (0f, Vector3.Zero), (0.25f, open), (0.7f, open), (1f, Vector3.Zero))
            .Raises(0f, sounds.PlayOpenDoorSound)
            .Raises(DoorShutShare, sounds.PlayCloseDoorSound);
    }
}
