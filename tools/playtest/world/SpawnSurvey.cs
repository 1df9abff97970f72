/*
 * Launches free flight once to check where the character appears at each spawn point, then again
 * beside a spawn point whose vehicle has not been seen yet, until none is left. WatchVehicles
 * notes where each vehicle shown is at launch and after settling, and CheckRest compares both with
 * where it is after resting. SurveyMissionPlaces is a separate entry that launches nothing and
 * checks a table of places against the surroundings it is given.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// Every vehicle left at a spawn point rests where it was put, and every place where the character appears is dry
/// and clear. A vehicle is seen only near the player, so the game is started again near each group of them.
/// </summary>
internal static class SpawnSurvey
{
    private const float SettleSeconds = 1.5f;
    private const float RestSeconds = 4f;
    private const float SlideMetres = 0.15f;
    private const float SinkMetres = 0.1f;

    /// <summary>How far a vehicle may settle on its springs once it is put down.</summary>
    private const float DropMetres = 0.3f;
    private const float TiltDegrees = 4f;

    private const float StartLookAbove = 2f;
    private const float StartTolerance = 0.3f;
    private const float BodyHeight = 1f;
    private const float BodyRadius = 0.4f;

    /// <summary>Returns how many vehicles were seen at rest.</summary>
    public static int Survey(Playthrough game, Findings findings)
    {
        game.Launch(SceneNames.FreeFlight);
        var around = new Surroundings();
        foreach (SpawnOne spawn in Config.MyKestrune.AllSpawn)
        {
            CheckStart(spawn, around, findings);
        }

        // Positions are kept, not SpawnOne objects, as AllSpawn is read anew after each launch. A
        // vehicle ID of 0 leaves a point out, as there is no vehicle to wait for.
        List<Vector3> waiting =
            [.. Config.MyKestrune.AllSpawn.Where(static spawn => spawn.GetVehicleID() != 0).Select(Place)];
        int rested = 0;
        while (waiting.Count > 0)
        {
            Vector3 near = waiting[0];
            game.Launch(SceneNames.FreeFlight, () => UIActive.LastPosition = near);
            List<SpawnOne> shown = WatchVehicles(game, new Surroundings(), findings);
            // The list shrinks just by what was shown, so a launch without vehicles would bring
            // the loop no nearer to its end.
            game.Check(shown.Count > 0, $"no vehicle appeared near {Findings.Where(near)}");
            waiting.RemoveAll(place => shown.Any(spawn => Place(spawn) == place));
            rested += shown.Count;
        }

        return rested;
    }

    private static Vector3 Place(SpawnOne spawn) => spawn.Transform.Position;

    /// <summary>The places that the missions will start from, which the scene does not hold yet.</summary>
    public static void SurveyMissionPlaces(Surroundings around, Findings findings)
    {
        const float LevelEnough = 0.995f;
        foreach (SpawnPlace place in SpawnPlaces.Missions)
        {
            string name = $"mission {place.Mission} {place.Kind}";
            CheckStart(name, place.Character.Position, around, findings);
            Vector3 spot = place.Vehicle.Position;
            bool isAfloat = place.Kind is SpawnKind.Boat or SpawnKind.Seaplane;
            Hit? under = around.Below(spot + Vector3.Up * StartLookAbove, StartLookAbove + 1f);
            bool isWet = under is { } hit && around.IsWater(hit.Collider);
            bool isOnIt = under is { } met && MathF.Abs(met.Point.Y - spot.Y) < StartTolerance;
            // A boat or seaplane needs water under it; the other kinds need something that is not
            // water and slopes less than about 5.7 degrees, whose cosine is 0.995. In the last
            // test under has a value, because without a hit isOnIt is false and the condition is
            // settled earlier.
            if (isAfloat != isWet || !isOnIt || (!isAfloat && under!.Value.Normal.Y < LevelEnough))
            {
                findings.Add("a mission's vehicle place that would not hold it", $"{name} {Findings.Where(spot)}");
            }
        }
    }

    private static void CheckStart(SpawnOne spawn, Surroundings around, Findings findings) =>
        CheckStart(spawn.Owner.Name, spawn.SpawnCharacter.Position, around, findings);

    private static void CheckStart(string name, Vector3 start, Surroundings around, Findings findings)
    {
        string where = $"{name} {Findings.Where(start)}";
        // Looks from 2 m above the start to 1 m below it. Of the three faults that follow, the
        // first that applies is reported; the check for clear space runs in any case.
        Hit? under = around.Below(start + Vector3.Up * StartLookAbove, StartLookAbove + 1f);
        if (under is not { } hit)
        {
            findings.Add("a character start over nothing", where);
        }
        else if (around.IsWater(hit.Collider) || around.IsUnderWater(start))
        {
            findings.Add("a character start in the water", where);
        }
        else if (MathF.Abs(hit.Point.Y - start.Y) > StartTolerance)
        {
            findings.Add("a character start off the ground", $"{where} by {hit.Point.Y - start.Y:0.0} m");
        }

        // With a radius of 0.4 m around a point 1 m up, the check spans 0.6 to 1.4 m, so level
        // ground under the feet does not count as in the way.
        Vector3 body = start + Vector3.Up * BodyHeight;
        List<Collider> inTheWay = around.Touching(body, BodyRadius, LayerSet.AllBut(Layers.Character));
        if (inTheWay.Count > 0)
        {
            findings.Add("a character start that is not clear", $"{where} ({Surroundings.NameOf(inTheWay[0])})");
        }
    }

    private static List<SpawnOne> WatchVehicles(Playthrough game, Surroundings around, Findings findings)
    {
        // Read before any time passes, so that Placed is the position at launch, from which the
        // drop is measured.
        List<(SpawnOne Spawn, VehiclePhysics Vehicle, Vector3 Placed)> shown =
        [
            .. Config.MyKestrune.AllSpawn
                .Where(static spawn => spawn.AllGO.IsActive)
                .Select(static spawn => (spawn, Vehicle: spawn.CurrentVehicle?.FindInChildren<VehiclePhysics>()))
                .Where(static pair => pair.Vehicle.Exists())
                .Select(static pair => (pair.spawn, pair.Vehicle!, pair.Vehicle!.Transform.Position)),
        ];
        game.Pass(SettleSeconds);
        Vector3[] settled = [.. shown.Select(static each => each.Vehicle.Transform.Position)];
        foreach ((SpawnOne spawn, _, _) in shown)
        {
            // Checked again here because the vehicle is now out and may stand in the way of the
            // character.
            CheckStart(spawn, around, findings);
        }

        game.Pass(RestSeconds);
        for (int i = 0; i < shown.Count; i++)
        {
            CheckRest(shown[i].Spawn, shown[i].Vehicle, (shown[i].Placed, settled[i]), around, findings);
        }

        CheckPlayer(findings);
        return [.. shown.Select(static each => each.Spawn)];
    }

    private static void CheckRest(
        SpawnOne spawn, VehiclePhysics vehicle, (Vector3 Placed, Vector3 Settled) before, Surroundings around,
        Findings findings)
    {
        Vector3 after = vehicle.Transform.Position;
        string where = $"{spawn.Owner.Name} {Findings.Where(Place(spawn))}";
        // Counted flat and from the settled position, so the first movement on the springs is not
        // taken for a slide.
        float slid = (after - before.Settled).Flat.Length();
        float tilt = Vectors.Angle(vehicle.Transform.Up, Vector3.Up);
        // The vehicle needs at least one part that is not a trigger, since Min throws on an empty
        // sequence.
        float lowest = vehicle.Owner.FindAllInChildren<Collider>()
            .Where(static collider => !collider.IsTrigger)
            .SelectMany(static collider => collider.Parts)
            .Min(static part => part.Lowest.Y);
        // With no surface found, minus infinity keeps the comparison with lowest from reporting a
        // sunken vehicle.
        float surface = around.Below(Place(spawn) + Vector3.Up * 3f, 10f)?.Point.Y ?? float.NegativeInfinity;
        if (slid > SlideMetres)
        {
            findings.Add("a vehicle that slides from its spawn point", $"{where} by {slid:0.00} m");
        }

        if (before.Placed.Y - after.Y > DropMetres)
        {
            findings.Add("a vehicle that drops at its spawn point", $"{where} by {before.Placed.Y - after.Y:0.0} m");
        }

        // Two signs of sinking: the vehicle still goes down after settling, as from 2.00 to 1.85
        // m, or its lowest point is more than 0.1 m under the surface.
        if (before.Settled.Y - after.Y > SinkMetres || lowest < surface - SinkMetres)
        {
            findings.Add("a vehicle that sinks at its spawn point", $"{where}, {surface - lowest:0.00} m under");
        }

        if (tilt > TiltDegrees)
        {
            findings.Add("a vehicle that tips at its spawn point", $"{where} by {tilt:0}°");
        }
    }

    /// <summary>The character that the game put down stands on dry ground.</summary>
    private static void CheckPlayer(Findings findings)
    {
        Character player = Config.MyCharacter;
        if (player.Status != Character.StatusEnum.Ground || new Surroundings().IsUnderWater(player.Transform.Position))
        {
            string where = $"{player.Status} {Findings.Where(player.Transform.Position)}";
            findings.Add("a player who does not stand at the start", where);
        }
    }
}
