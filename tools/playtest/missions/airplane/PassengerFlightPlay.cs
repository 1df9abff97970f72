namespace Skyvantor.Playtest;

/// <summary>What the passenger flights share: the cabin made ready, the passengers watched, and a safe cruise.</summary>
internal static class PassengerFlightPlay
{
    /// <summary>Over the ground's highest point on a leg, enough for the City's towers too.</summary>
    private const float ClearanceMetres = 150f;

    private const float SampleMetres = 40f;

    /// <summary>Waits for the passengers to walk to the airplane's door and vanish there.</summary>
    public static void Board(Playthrough game, AircraftPhysics airplane, params ManBrain[] passengers)
    {
        game.Check(passengers.All(static each => each.CharModel.IsActive), "not every passenger walks to the airplane");
        game.Until("sees the passengers go aboard", () => passengers.All(static each => each.CurrentGoal is null), 20f);
        foreach (ManBrain passenger in passengers)
        {
            float fromDoor = (passenger.Transform.Position - Door(airplane)).Flat.Length();
            game.Check(!passenger.CharModel.IsActive, "a passenger stayed in sight at the door");
            game.Check(fromDoor < 1.5f, $"a passenger vanished {fromDoor:0.0} m from the door");
        }
    }

    /// <summary>Checks that the passengers step out of the door and walk away beside the airplane.</summary>
    public static void Leave(Playthrough game, AircraftPhysics airplane, params ManBrain[] passengers)
    {
        game.Until("sees the passengers step out", () => passengers.All(static each => each.CharModel.IsActive), 3f);
        game.Pass(1.5f);
        foreach (ManBrain passenger in passengers)
        {
            float away = (passenger.Transform.Position - airplane.Transform.Position).Flat.Length();
            game.Check(passenger.CurrentGoal is not null, "a passenger who got out does not walk away");
            game.Check(away < 12f, $"a passenger got out {away:0} m from the airplane");
        }
    }

    /// <summary>The engine, the cabin, the take-off and the gear: the whole checklist done on the way up.</summary>
    public static void TakeOffReady(Playthrough game, AirplanePilot pilot, Airport from)
    {
        pilot.StartEngine();
        AirplaneMissionPlay.PrepareCabin(game);
        pilot.TakeOff(metres: 60f, from);
        game.Tap(KeyBindings.Gear);
        game.Until("has done the checklist", () => game.Reads("任务清单好"), 10f);
    }

    /// <summary>Straight to the start of a final approach to the runway, at full power, clear of all on the way.</summary>
    public static void ToFinal(AirplanePilot pilot, AircraftPhysics airplane, Airport runway, float metres, float height)
    {
        Spot final = runway.Threshold.At(0f, -metres);
        Cruise(pilot, airplane, final.Position.XZ);
        pilot.FlyTo(final.Position.WithY(runway.Threshold.Position.Y + height), throttle: 1f, withinMetres: 150f);
    }

    /// <summary>Flies to each point in turn, high enough over all that lies under the way there.</summary>
    public static void Cruise(AirplanePilot pilot, AircraftPhysics airplane, params Vector2[] points)
    {
        Vector3 from = airplane.Transform.Position;
        foreach (Vector2 point in points)
        {
            Vector3 to = Land.On(point);
            pilot.FlyTo(to.WithY(SafeHeight(from, to)), throttle: 1f, withinMetres: 150f);
            from = to;
        }
    }

    /// <summary>The highest ground between two points, with room to spare above it.</summary>
    public static float SafeHeight(Vector3 from, Vector3 to, float clearance = ClearanceMetres)
    {
        int samples = (int)((to - from).Flat.Length() / SampleMetres) + 1;
        float highest = Enumerable.Range(0, samples + 1)
            .Select(i => Vectors.Lerp(from, to, i / (float)samples))
            .Max(static at => Land.Ground.HeightAt(at.X, at.Z));
        return MathF.Max(highest, 0f) + clearance;
    }

    private static Vector3 Door(AircraftPhysics airplane) =>
        airplane.Owner.FindInChildren<InteractiveObject>()!.interactionStartCollider.Transform.Position;
}
