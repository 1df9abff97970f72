namespace Skyvantor.Content.Missions;

/// <summary>
/// The people whom a flight carries. They step out of a crew van parked beside the airplane, walk to its door and
/// vanish inside; after the landing they step out of that door and walk clear of the wing, where they stay.
/// </summary>
internal static class Passengers
{
    /// <summary>Where the van stands from the door: out to the door's side, and back toward the tail.</summary>
    private const float VanOutMetres = 13f;

    private const float VanBackMetres = 9f;

    /// <summary>The van's sliding door, on its side toward the airplane, where each walk aboard begins.</summary>
    private const float VanDoorMetres = 1.4f;

    /// <summary>Each passenger after the first waits a little further along the van.</summary>
    private const float QueueMetres = 1.3f;

    /// <summary>Out from the door, the way the walk away turns toward the nose.</summary>
    private const float StepOutMetres = 2.5f;

    private const float ClearOutMetres = 9f;
    private const float ClearAheadMetres = 4f;
    private const float StandApartMetres = 1.6f;

    /// <summary>Those who get out together appear beside one another at the door, not inside one another.</summary>
    private const float StepApartMetres = 0.8f;
    private const float WaypointReach = 0.6f;

    /// <summary>Used where no airplane is seated yet: the door of a light airplane, on its left by the wing.</summary>
    private static readonly Vector3 usualDoor = new(-1.6f, 0f, 0.4f);

    private static readonly Vector3 van = new(2f, 2.3f, 5f);

    private static readonly CarDesign crewVan = CarDesign.All.Single(static design => design.Id == Config.CarEnum.Van)
        with
    { Name = "Crew van", Paint = Palette.White, Trim = Palette.Navy };

    /// <summary>A traveller in a jacket, with a bag on the back.</summary>
    public static readonly Look Traveller = new("Passenger", Skin: Colour.Hex(0xE0B089), Hair: Palette.Brown,
        Top: Palette.Teal, Trim: Palette.White, Legs: Palette.Charcoal)
    { Outfit = Outfit.Jacket, HasBackpack = true };

    /// <summary>
    /// Walkers by the van at the mission's airplane, each with the first waypoints of the walk aboard and of the walk
    /// away. The walk away is laid round the course's origin in the airplane's own frame, and moves to the airplane
    /// wherever it has stopped.
    /// </summary>
    public static (ManBrain Walker, CheckPoint GetIn, CheckPoint GetOut)[] Board(
        SceneObject course,
        SpawnPlace start,
        params Look[] looks)
    {
        Spot airplane = start.Vehicle;
        Vector3 door = Door(airplane);
        float side = door.X < 0f ? -1f : 1f;
        Spot vanSpot = Local(airplane, new Vector3(door.X + side * VanOutMetres, 0f, door.Z - VanBackMetres));
        Van(course, vanSpot);
        var walks = new (ManBrain, CheckPoint, CheckPoint)[looks.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            ManBrain walker = Walkers.Person(course, looks[i] with { Name = $"{looks[i].Name} {i + 1}" });
            walker.CharModel.SetActive(false);
            Spot byVan = OnGround(vanSpot.At(-side * (van.X / 2f + 0.4f), VanDoorMetres - i * QueueMetres));
            Vector3 atDoor = OnGround(Local(airplane, door)).Position;
            CheckPoint getIn = Waypoints.Chain(course, $"Walk aboard {i + 1}", byVan.Facing(atDoor),
                [new(atDoor, WaypointReach)]);
            walks[i] = (walker, getIn, WalkAway(course, door, side, i));
        }

        return walks;
    }

    /// <summary>From the door out past the wing tip and a little ahead, each passenger a little apart.</summary>
    private static CheckPoint WalkAway(SceneObject course, Vector3 door, float side, int index)
    {
        float behind = index * StepApartMetres;
        var atDoor = new Vector3(door.X + side * behind, 0f, door.Z - behind);
        var stepOut = new Vector3(door.X + side * StepOutMetres, 0f, door.Z - behind);
        float clearX = door.X + side * (ClearOutMetres + index * StandApartMetres);
        var clear = new Vector3(clearX, 0f, door.Z + ClearAheadMetres - index * StandApartMetres);
        return Waypoints.Chain(course, $"Walk away {index + 1}", new Spot(atDoor, side * 90f),
        [
            new(stepOut, WaypointReach),
            new(clear, WaypointReach),
        ]);
    }

    /// <summary>Where the character climbs into the airplane that the player has chosen, in its level frame.</summary>
    private static Vector3 Door(Spot airplane)
    {
        if (Config.MyControl.Exists() && Config.MyControl.MyVehicle is { } vehicle
            && vehicle.Owner.FindInChildren<InteractiveObject>() is { } entry)
        {
            Vector3 offset = entry.interactionStartCollider.Transform.Position - vehicle.Transform.Position;
            return (airplane.Rotation.Inverted * offset).WithY(0f);
        }

        return usualDoor;
    }

    private static Spot Local(Spot airplane, Vector3 local) =>
        new(airplane.Point(local.X, 0f, local.Z), airplane.Heading);

    private static Spot OnGround(Spot spot) => Land.On(spot);

    /// <summary>The airport's white van, beside which the passengers wait; what taxies into it stops.</summary>
    private static void Van(SceneObject course, Spot at)
    {
        SceneObject body = course.AddChild("Crew van", Land.On(at).Position, at.Rotation);
        _ = new CarModel(body, crewVan);
        body.AddChild("Solid", Vector3.Up * (van.Y / 2f)).Add(new BoxSolid { Size = van });
    }
}
