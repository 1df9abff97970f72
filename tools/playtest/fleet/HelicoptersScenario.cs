using System.Globalization;

namespace Skyvantor.Playtest;

/// <summary>
/// Every helicopter in turn, from the City's free-ride pad: chosen in the selection, boarded on foot, flown up, round a
/// circuit and back down beside the pad, and left. Once it is more than 40 m away the spawn point puts a new
/// helicopter on the pad, so each lands on the apron halfway to the next pad, clear of the one waiting for the next
/// flight. Each gets one row of figures.
/// </summary>
internal sealed class HelicoptersScenario : Scenario
{
    private const string Kind = "helicopters";
    private const float TakeOffMetres = 30f;
    private const float PadMetres = 6f;

    /// <summary>The most that the origin of a helicopter on its wheels or skids stands above what lies under it.</summary>
    private const float StandingHeight = 2f;
    private const float KmhPerMetreSecond = 3.6f;

    /// <summary>Far enough for the pad's spawn point to count the player as gone.</summary>
    private const float WalkAwayMetres = 50f;

    /// <summary>The circuit's corners from the pad: long enough legs for the fastest to reach its top speed.</summary>
    private static readonly Vector3[] corners = [new(300f, 80f, 0f), new(300f, 80f, -900f), new(0f, 70f, -900f)];

    public override string Name => $"fleet-{Kind}";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight, OwnEveryHelicopter);
        HelicopterPhysics first = Rides.Nearest<HelicopterPhysics>(game);
        SpawnOne spawn = first.CurrentSpawn!;
        Vector3 pad = first.Transform.Position;
        Vector3 nextPad = Config.MyKestrune.AllSpawn.OfType<HelicopterSpawnOne>()
            .Where(other => other != spawn)
            .Select(static other => other.Transform.Position)
            .MinBy(other => Vector3.Distance(other, pad));
        Vector3 landing = Vector3.Lerp(pad, nextPad.WithY(pad.Y), 0.5f);
        List<string> failures = [];
        foreach (HelicopterDesign design in HelicopterDesign.All)
        {
            string? failure = Fly(game, spawn, pad, landing, design);
            if (failure is not null)
            {
                failures.Add($"{design.Name}: {failure}");
                break;
            }
        }

        game.Check(failures.Count == 0, string.Join("; ", failures));
    }

    /// <summary>The save of a player who owns them all.</summary>
    private static void OwnEveryHelicopter()
    {
        foreach (HelicopterDesign design in HelicopterDesign.All)
        {
            Preferences.SetInt($"vehicle-{(int)design.Id}", 1);
        }
    }

    /// <returns>Why the flight failed, or null.</returns>
    private static string? Fly(Playthrough game, SpawnOne spawn, Vector3 pad, Vector3 landing, HelicopterDesign design)
    {
        var flight = new Flight();
        string? failure = null;
        try
        {
            WalkBackFor(game, spawn, pad);
            HelicopterPhysics helicopter = Choose(game, spawn, design);
            Circuit(game, helicopter, pad, landing, flight);
            Rides.GetOut(game);
        }
        catch (PlayFailure fault)
        {
            failure = fault.Message;
        }

        string outcome = failure is null ? "ok" : $"FAILED {failure}";
        game.Print(string.Create(CultureInfo.InvariantCulture,
            $"fleet  {Kind}  {(int)design.Id}  {design.Name}  top speed {flight.TopSpeed * KmhPerMetreSecond:0} km/h  "
            + $"take-off run {flight.TakeOffRun:0} m  {outcome}"));
        if (flight.MostTilt is { } tilt)
        {
            game.Note($"{design.Name}'s nacelles turned to {tilt:0}° ahead in cruise, and back to {flight.TiltLanded:0}°");
        }

        return failure;
    }

    /// <summary>Walks off the pad, if a helicopter was left on it, and back once the spawn point has put a new one.</summary>
    private static void WalkBackFor(Playthrough game, SpawnOne spawn, Vector3 pad)
    {
        if (spawn.CurrentVehicle is not null)
        {
            return;
        }

        Vector3 away = pad + Vector3.Right * WalkAwayMetres;
        game.WalkTo(away, () => OnFoot.DistanceTo(pad) > WalkAwayMetres - 2f, "walks off the pad");
        game.Until("sees a new helicopter on the pad", () => spawn.CurrentVehicle is not null, 5f);

    }

    /// <summary>Walks to the helicopter on the pad and picks the model in the selection with its arrow key.</summary>
    private static HelicopterPhysics Choose(Playthrough game, SpawnOne spawn, HelicopterDesign design)
    {
        HelicopterPhysics standing = spawn.CurrentVehicle!.FindInChildren<HelicopterPhysics>()!;
        InteractiveObject entry = standing.Owner.FindInChildren<InteractiveObject>()!;
        game.WalkTo(entry.interactionStartCollider.Transform.Position, IsOffered, "is offered the helicopter");
        game.Pass(0.5f);
        game.Tap(KeyBindings.GetInOrOut);
        SelectionUI selection = Config.MyManageDialog.mySelection;
        game.Until("sees the selection", () => Config.Step == Config.stepSelection && game.Sees("GO"));
        int row = selection.VehicleListSorted.FindIndex(model => model.Name == design.Name);
        game.Check(row >= 0, "the selection does not list it");
        for (int place = 0; place < row; place++)
        {
            game.Tap(Key.Right);
        }

        game.Until("shows it in the selection", () => selection.CurrentVehicle.Name == design.Name);
        game.Pass(0.5f);
        game.Tap(KeyBindings.Confirm);
        game.Until("sits at its controls", () => Config.MyControl.MyVehicle is HelicopterPhysics { Name: var name }
            && name == design.Name && Config.IsInWorld, 20f);
        return (HelicopterPhysics)Config.MyControl.MyVehicle!;

        bool IsOffered() => ManageDialog.Reach.currentInteractiveObject == entry && game.Sees("Free ride");
    }

    private static void Circuit(Playthrough game, HelicopterPhysics helicopter, Vector3 pad, Vector3 landing, Flight flight)
    {
        var pilot = new HelicopterPilot(game, helicopter);
        RotorTilt? tilt = helicopter.Owner.Find<RotorTilt>();
        game.FrameShown += Watch;
        try
        {
            pilot.StartEngine();
            game.Until("lifts off", () => !helicopter.IsOnGround, 10f, () => game.Hold(Key.W));
            Vector3 liftOff = helicopter.Transform.Position;
            pilot.TakeOff(TakeOffMetres);
            flight.TakeOffRun = (helicopter.Transform.Position - liftOff).Flat.Length();
            Array.ForEach(corners, corner => pilot.FlyTo(pad + corner));
            pilot.LandAt(landing);
            float off = (helicopter.Transform.Position - landing).Flat.Length();
            game.Check(off < PadMetres, $"it landed {off:0.0} m from where it was to land");
            float height = helicopter.GroundHit.Distance;
            game.Check(helicopter.IsOnGround && height < StandingHeight, $"it stands {height:0.0} m above the ground");
            game.Pass(4f);
            flight.TiltLanded = tilt?.Degrees;
        }
        finally
        {
            game.FrameShown -= Watch;
        }

        void Watch()
        {
            flight.TopSpeed = MathF.Max(flight.TopSpeed, helicopter.HelicopterRigid.Velocity.Flat.Length());
            if (tilt is not null)
            {
                flight.MostTilt = MathF.Max(flight.MostTilt ?? 0f, tilt.Degrees);
            }
        }
    }

    /// <summary>What was measured of one flight. Metres and metres a second.</summary>
    private sealed class Flight
    {
        public float TopSpeed { get; set; }

        public float TakeOffRun { get; set; }

        public float? MostTilt { get; set; }

        public float? TiltLanded { get; set; }
    }
}
