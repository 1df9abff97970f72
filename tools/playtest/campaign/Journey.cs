namespace Skyvantor.Playtest;

/// <summary>
/// How a player on foot gets from wherever the last mission left them to another mission's spawn point: the pause's
/// Restart and the lost dialog's Respawn, which stand the player at the nearest spawn point; a walk when the mission
/// is near; otherwise a free ride in the nearest helicopter, landed beside the mission, and a respawn there.
/// </summary>
internal static class Journey
{
    /// <summary>Farther than this, the player flies.</summary>
    private const float WalkMetres = 250f;

    /// <summary>The longest walk to a helicopter.</summary>
    private const float FarthestHelicopterMetres = 700f;

    /// <summary>Over the highest ground on the way: the City's towers stand less high.</summary>
    private const float CruiseClearanceMetres = 220f;

    private const float LegMetres = 1500f;

    /// <summary>The respawn takes the spawn point nearest the camera, which stands this far from the player or less.</summary>
    private const float CameraSlackMetres = 10f;

    private const float FlatMetres = 0.6f;
    private const float OverWaterMetres = 30f;
    private const float CornerCutMetres = 15f;
    private const float DeckStepMetres = 8f;
    private const float ApproachMetres = 150f;

    /// <summary>
    /// The keys walk the way the camera looks, and after a respawn it swings round from where it looked before: the
    /// player waits until it looks the way the character faces.
    /// </summary>
    private const float MostCameraTurnDegrees = 20f;

    private const float CameraPatienceSeconds = 10f;
    private const float ClearRadiusMetres = 9f;

    /// <summary>Close enough to a helicopter to walk up to its door.</summary>
    private const float NearHelicopterMetres = 15f;

    private const float WalkStepMetres = 4f;
    private const float KneeMetres = 0.5f;
    private const float ChestMetres = 1.4f;
    private const float ShoulderMetres = 1.5f;
    private const float StepMetres = 0.7f;
    private const float FootingSearchMetres = 60f;
    private const float LegOnFootMetres = 25f;
    private const float GridMetres = 8f;
    private const int MostCells = 40_000;

    private static readonly List<Hit> hits = [];

    private static readonly float[] landingRadii = [30f, 45f, 60f, 80f, 100f];

    /// <summary>Leaves the player on foot at the mission's spawn point. Returns what the ride there paid.</summary>
    public static int To(Playthrough game, int id)
    {
        SpawnPlace goal = SpawnPlaces.Missions[id - 1];
        Respawn(game);
        if (IsAt(goal))
        {
            return 0;
        }

        if (OnFoot.DistanceTo(goal.Character.Position) < WalkMetres)
        {
            WalkRound(game, goal.Character.Position, 0f, $"walks to mission {id}");
            return 0;
        }

        int paid = Fly(game, goal);
        Respawn(game);
        game.Check(IsAt(goal), $"the respawn left the player {OnFoot.DistanceTo(goal.Character.Position):0} m from mission {id}");
        game.Until("sees the camera come round behind", IsCameraBehind, CameraPatienceSeconds);
        return paid;
    }

    /// <summary>Pause, Restart, and Respawn in the lost dialog that follows.</summary>
    public static void Respawn(Playthrough game)
    {
        game.Until("stands or flies", static () => Config.MyCharacter.Exists()
            && (Config.MyCharacter.canControl || Config.MyControl.MyVehicle is not null), 20f);
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Restart"));
        game.Click("Restart");
        game.Until("sees the lost dialog", () => Config.Step == Config.stepFinFailed && game.Sees("Respawn"));
        game.Click("Respawn");
        game.Until("is on foot at a spawn point", static () => Config.MissionStep == Config.mstepNone
            && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
    }

    private static bool IsCameraBehind() => MathF.Abs(Scalar.AngleDiff(
        Config.MyCharacter.Transform.Forward.Heading, Config.MyCamera.Transform.Forward.Heading)) < MostCameraTurnDegrees;

    private static bool IsAt(SpawnPlace goal) => OnFoot.DistanceTo(goal.Character.Position) < 2f;

    /// <summary>Boards the nearest helicopter, flies it to the mission, lands and gets out. Returns what it paid.</summary>
    private static int Fly(Playthrough game, SpawnPlace goal)
    {
        HelicopterPhysics parked = NearestHelicopter(game);
        float walk = OnFoot.DistanceTo(parked.Transform.Position);
        game.Check(walk < FarthestHelicopterMetres, $"the nearest helicopter is {walk:0} m away");
        OffTheJetty(game);
        WalkRound(game, parked.Transform.Position, NearHelicopterMetres, "walks to the helicopter");
        HelicopterPhysics helicopter = Rides.Board(game, parked);
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 30f);

        // A craft that lies at a jetty has water all round: the player respawns from the air over it.
        Vector3? place = LandingFor(goal);
        Vector3 landing = place ?? goal.Vehicle.Position + Vector3.Up * OverWaterMetres;
        Vector3 from = helicopter.Transform.Position;
        float cruise = PassengerFlightPlay.SafeHeight(from, landing, CruiseClearanceMetres);
        pilot.FlyTo(from.WithY(cruise), step: "climbs to the cruise");
        float length = (landing - from).Flat.Length();
        int legs = (int)MathF.Ceiling(length / LegMetres);
        for (int leg = 1; leg <= legs; leg++)
        {
            pilot.FlyTo(Vectors.Lerp(from, landing, leg / (float)legs).WithY(cruise), withinMetres: 60f, "cruises");
        }

        if (place is null)
        {
            // In along the craft's finger from the open water, so that the camera, behind, stays off the crafts
            // at the berths on either side.
            Jetty jetty = Waters.Jetties.MinBy(each => Vector3.Distance(each.Root.Position, goal.Vehicle.Position))!;
            Vector3 outward = jetty.Root.At(0f, 0f, turn: 90f).Forward;
            pilot.FlyTo(landing + outward * ApproachMetres, step: "lines up along the finger");
            pilot.FlyTo(landing, withinMetres: 5f, step: "comes over the mission");
            pilot.HoverAt(landing, "hovers over the mission", () => helicopter.HelicopterRigid.Velocity.Length() < 1f);
            return 0;
        }

        pilot.FlyTo(landing + Vector3.Up * 40f, step: "comes over the landing place");

        pilot.LandAt(landing);
        float km = Config.MyKestrune.FreeflightVehicleDistance;
        int pay = km >= 1f ? Scalar.FloorToInt(km * Config.MyKestrune.FreeflightCashPrice) : 0;
        int coins = Config.COINS;
        Rides.GetOut(game);
        game.Until("is paid for the ride", () => Config.COINS == coins + pay, 5f);
        game.Pass(1f);
        game.Check(Config.COINS == coins + pay, $"the ride paid {Config.COINS - coins} coins, not {pay}");
        return pay;
    }

    /// <summary>
    /// Walks to within so far of the point: by the shortest way over a grid of clear steps, pulled straight wherever
    /// a straight leg is clear, and walked in short legs, since the walk bends as the camera comes round.
    /// </summary>
    private static void WalkRound(Playthrough game, Vector3 goal, float shortOf, string step)
    {
        if (OnFoot.DistanceTo(goal) < shortOf + 2f)
        {
            return;
        }

        Vector3 end = goal - (goal - OnFoot.Position).Flat.Normalized * shortOf;
        List<Vector3> way = WayOnFoot(OnFoot.Position, end)
            ?? throw new PlayFailure($"found no way on foot from {OnFoot.Position.XZ} to {end.XZ}");
        foreach (Vector3 point in way)
        {
            while (OnFoot.DistanceTo(point) > 2f)
            {
                Vector3 left = (point - OnFoot.Position).Flat;
                Vector3 next = left.Length() > LegOnFootMetres ? OnFoot.Position + left.Normalized * LegOnFootMetres : point;
                game.WalkByCamera(next, step);
            }
        }
    }

    /// <summary>The turning points of a clear way from one point to the other, the last among them; none if none.</summary>
    private static List<Vector3>? WayOnFoot(Vector3 from, Vector3 to)
    {
        if (IsClear(from, to))
        {
            return [to];
        }

        Vector3 At((int X, int Z) cell) =>
            Land.On(new Vector2(from.X + cell.X * GridMetres, from.Z + cell.Z * GridMetres));

        (int, int) goal = ((int)MathF.Round((to.X - from.X) / GridMetres), (int)MathF.Round((to.Z - from.Z) / GridMetres));
        var cameFrom = new Dictionary<(int X, int Z), (int X, int Z)>();
        var cost = new Dictionary<(int X, int Z), float> { [(0, 0)] = 0f };
        var open = new PriorityQueue<(int X, int Z), float>();
        open.Enqueue((0, 0), 0f);
        while (open.TryDequeue(out (int X, int Z) here, out _) && cost.Count < MostCells)
        {
            if (here == goal || IsClear(At(here), to))
            {
                var cells = new List<(int X, int Z)> { here };
                while (cameFrom.TryGetValue(cells[^1], out (int X, int Z) before))
                {
                    cells.Add(before);
                }

                cells.Reverse();
                return Pulled([.. cells.Select(At), to]);
            }

            for (int dx = -1; dx <= 1; dx++)
            {
                for (int dz = -1; dz <= 1; dz++)
                {
                    (int X, int Z) next = (here.X + dx, here.Z + dz);
                    float through = cost[here] + GridMetres * MathF.Sqrt(dx * dx + dz * dz);
                    if ((dx, dz) == (0, 0) || cost.TryGetValue(next, out float known) && known <= through
                        || !IsClear(At(here), At(next)))
                    {
                        continue;
                    }

                    cost[next] = through;
                    cameFrom[next] = here;
                    open.Enqueue(next, through + Vector3.Distance(At(next), to));
                }
            }
        }

        return null;
    }

    /// <summary>Leaves out each point that a clear straight leg can pass by.</summary>
    private static List<Vector3> Pulled(List<Vector3> points)
    {
        var kept = new List<Vector3>();
        Vector3 at = points[0];
        for (int i = 1; i < points.Count; i++)
        {
            if (i == points.Count - 1 || !IsClear(at, points[i + 1]))
            {
                kept.Add(points[i]);
                at = points[i];
            }
        }

        return kept;
    }

    /// <summary>
    /// Whether a walker could go straight from one point to the other: footing all the way with no step up or down
    /// too high, no water, nothing in the way at the knees or the chest, nor a shoulder's width to either side, and
    /// no hidden star within reach.
    /// </summary>
    private static bool IsClear(Vector3 from, Vector3 to)
    {
        if (!StarsAside.AreClearOf(from, to))
        {
            return false;
        }

        Vector3 side = Rotations.Yaw(90f) * (to - from).Flat.Normalized * ShoulderMetres;
        Vector3[] lines = [.. from height in (float[])[KneeMetres, ChestMetres]
            from offset in (Vector3[])[Vector3.Zero, side, -side]
            select Vector3.Up * height + offset];
        int steps = (int)((to - from).Flat.Length() / WalkStepMetres) + 1;
        Vector3? last = Footing(from.XZ);
        for (int i = 1; i <= steps && last is not null; i++)
        {
            Vector3? ground = Footing(Vectors.Lerp(from, to, i / (float)steps).XZ);
            if (ground is not { } next || MathF.Abs(next.Y - last.Value.Y) > StepMetres
                || lines.Any(line => IsBlocked(last.Value + line, next + line)))
            {
                return false;
            }

            last = next;
        }

        return last is not null;

        static bool IsBlocked(Vector3 from, Vector3 to) =>
            Cast.Line(from, to, out Hit hit, triggers: false) && hit.Collider is not TerrainSolid;
    }

    /// <summary>What a walker would stand on there, the walker aside: the ground, a deck or a roof; none over water.</summary>
    private static Vector3? Footing(Vector2 at)
    {
        Vector3 ground = Land.On(at);
        float water = Land.WaterLevelAt(at);
        Vector3 above = ground.WithY(MathF.Max(ground.Y, water) + FootingSearchMetres);
        Cast.RayThrough(above, -Vector3.Up, hits, triggers: false);
        Vector3 top = hits.FirstOrDefault(static hit => hit.Collider.Owner.FindInParents<Character>() is null) is
        { Collider: not null } under ? under.Point : ground;
        return top.Y < water + 0.2f ? null : top;
    }

    /// <summary>The nearest helicopter on a spawn point: one that carries a mission offers a free ride too.</summary>
    private static HelicopterPhysics NearestHelicopter(Playthrough game)
    {
        game.Until("sees a helicopter", () => Standing().Any());
        return Standing().MinBy(static helicopter => OnFoot.DistanceTo(helicopter.Transform.Position))!;

        static IEnumerable<HelicopterPhysics> Standing() => Config.MyKestrune.AllSpawn
            .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<HelicopterPhysics>())
            .OfType<HelicopterPhysics>()
            .Where(static helicopter => helicopter.Exists());
    }

    /// <summary>From a jetty's finger, back along it and the pontoon to dry land.</summary>
    private static void OffTheJetty(Playthrough game)
    {
        if (Land.Ground.HeightAt(OnFoot.Position.X, OnFoot.Position.Z) > Land.WaterLevelAt(OnFoot.Position.XZ))
        {
            return;
        }

        // The turn onto the pontoon is cut short across the corner, since a walker turns wider than the deck.
        Jetty jetty = Waters.Jetties.MinBy(static each => OnFoot.DistanceTo(each.Root.Position))!;
        int berth = Enumerable.Range(0, jetty.Berths).MinBy(each => OnFoot.DistanceTo(jetty.Finger(each).Position));
        float along = Jetty.RampLength + Jetty.BerthPitch * (berth + 0.5f);
        game.WalkByCamera(jetty.Finger(berth).At(0f, 1f).Position, "walks back along the finger");
        game.WalkByCamera(jetty.Root.At(0f, along - CornerCutMetres).Position, "turns onto the pontoon");

        // On in short steps along the middle of the deck, so that the walk has no room to wander off it.
        for (float left = along - CornerCutMetres - DeckStepMetres; left > -10f; left -= DeckStepMetres)
        {
            game.WalkByCamera(jetty.Root.At(0f, left).Position, "walks along the pontoon");
        }
    }

    /// <summary>
    /// Dry, level ground clear of everything and away from the hidden stars, near the mission's spawn point and nearer
    /// to it than to any other, so that a respawn from there stands the player at the mission; none if there is none.
    /// </summary>
    private static Vector3? LandingFor(SpawnPlace goal)
    {
        Vector3 centre = goal.Character.Position;
        Vector3 away = (centre - goal.Vehicle.Position).Flat;
        float start = away.Length() > 0.1f ? away.Heading : 0f;
        foreach (float radius in landingRadii)
        {
            for (int turn = 0; turn < 360; turn += 30)
            {
                Vector3 point = Land.On((centre + Rotations.Yaw(start + turn) * Vector3.Forward * radius).XZ);
                if (IsLevelAndClear(point) && IsNearestTo(goal, point))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static bool IsLevelAndClear(Vector3 point)
    {
        if (point.Y < Land.WaterLevelAt(point.XZ) + 1f)
        {
            return false;
        }

        foreach (Vector3 side in (Vector3[])[Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right])
        {
            Vector3 beside = point + side * ClearRadiusMetres;
            if (MathF.Abs(Land.Ground.HeightAt(beside.X, beside.Z) - point.Y) > FlatMetres)
            {
                return false;
            }
        }

        if (!StarsAside.AreClearOf(point, point, StarsAside.LandingBerthMetres))
        {
            return false;
        }

        // A ball as wide as the rotor, dropped from high above, meets the ground and nothing on it.
        Vector3 above = point + Vector3.Up * 300f;
        return Cast.Sphere(above, ClearRadiusMetres, -Vector3.Up, out Hit hit, triggers: false)
            && hit.Point.Y < point.Y + FlatMetres;
    }

    /// <summary>By the rule of the respawn, the mission's spawn point is the nearest, whichever side the camera is.</summary>
    private static bool IsNearestTo(SpawnPlace goal, Vector3 point)
    {
        float Distance(SpawnOne spawn) => Utils.DistanceFast(point, spawn.Transform.Position);
        SpawnOne own = MissionPlay.Mission(goal.Mission).mySpawn;
        float others = Config.MyKestrune.AllSpawn.Where(spawn => spawn != own).Min(Distance);
        return Distance(own) + 2f * CameraSlackMetres < others;
    }
}
