namespace Skyvantor.Playtest;

/// <summary>
/// The forest fire from on foot: the tank filled by skimming the lake, both stars on the way, the fire put out in
/// passes along it, and the landing on the lake, for three stars.
/// </summary>
internal sealed class CanadairAircraftScenario : MissionScenario
{
    private const int Id = 11;

    /// <summary>The take-off run starts this far behind the lake's middle, with the most of the lake ahead.</summary>
    private const float RunStartMetres = 250f;

    private const float ClimbMetres = 50f;

    /// <summary>How high a pass goes over the burning ground: clear of the trees, well within the water's reach.</summary>
    private const float OverFireMetres = 45f;

    /// <summary>A pass begins and ends this far out from the burning strip, to be lined up along it.</summary>
    private const float LineUpMetres = 450f;

    private const float FinalMetres = 1100f;
    private const float OverApproachMetres = 110f;
    /// <summary>From the middle of the burning strip, back along its line, where the turn onto it ends.</summary>
    private const float FarLineUpMetres = 1300f;

    private const float TurnBackClimbMetres = 60f;
    private const int MostPasses = 4;

    public override string Name => nameof(CanadairAircraft);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        CanadairAircraft script = Stage.Find<CanadairAircraft>()!;
        game.Told("着火了");
        pilot.StartEngine();
        game.Told("首先，得到装些");

        // Out to the lake's centre line, skimming fast enough to scoop, and the take-off run along it fills the tank.
        Spot run = Waters.Lake.Centre.At(0f, -RunStartMetres);
        pilot.TaxiTo(run.Position, throttle: 0.5f, withinMetres: 25f);
        pilot.LineUp(run.Heading);
        pilot.TakeOff(run.Heading, ClimbMetres);
        game.Note($"the tank was {script.myBucket.FillwaterCL:P0} full at lift-off");
        game.Check(script.myBucket.FillwaterCL > 0.5f, "the take-off run scooped too little water");
        game.Picture("forest-fire-scooped");

        // Round and back onto the line from the lake to the burning strip, far enough out to be lined up at the star.
        Transform fire = script.AllFireContainer.Transform;
        Spot line = new Spot(fire.Position, fire.EulerAngles.Y).At(0f, -FarLineUpMetres);
        pilot.FlyTo(line.Position.WithY(script.Star1Pos!.Position.Y), withinMetres: 120f);
        pilot.FlyThrough(script.Star1Pos!.Position);
        PutOut(game, pilot, script);
        game.Told("去降落吧");
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");

        // Down the lake, back toward the jetty's end, turning in well beyond the far shore.
        var landing = new Spot(script.DestinationPos2.Position, Waters.Lake.Centre.Heading + 180f);
        Vector3 approach = landing.At(0f, -FinalMetres).Position + Vector3.Up * OverApproachMetres;
        pilot.FlyTo(approach, withinMetres: 150f);
        pilot.LandAt(landing);
        game.Check(airplane.Status == AircraftPhysics.StatusEnum.Water, $"it came down {airplane.Status}");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>
    /// Passes along the burning strip from the lake's side, dropping while over it, until the fire is out. The hills
    /// rise beyond its far end, so each pass turns back at once and climbs while it comes round.
    /// </summary>
    private static void PutOut(Playthrough game, AirplanePilot pilot, CanadairAircraft script)
    {
        Transform fire = script.AllFireContainer.Transform;
        float y = fire.Position.Y + OverFireMetres;
        float half = script.AllFireContainer.FindInChildren<BoxSolid>()!.Size.Z / 2f;
        var line = new Spot(fire.Position.WithY(y), fire.EulerAngles.Y);
        for (int pass = 1; pass <= MostPasses && !script.isMissionOK; pass++)
        {
            float lineUpY = y + (pass == 1 ? 0f : TurnBackClimbMetres);
            pilot.FlyTo(line.At(0f, -half - LineUpMetres).Position.WithY(lineUpY), withinMetres: 120f);
            pilot.FlyThrough(line.At(0f, -half).Position);
            game.Until("is over the fire", () => script.myBucket.isInFire, 5f);
            game.Tap(KeyBindings.Action);
            pilot.FlyThrough(line.At(0f, half).Position);
            if (script.myBucket.isEjectWater)
            {
                game.Tap(KeyBindings.Action);
            }

            game.Note($"pass {pass}: the fire is {script.ExtinguishPercent:0}% out");
            game.Picture($"forest-fire-pass-{pass}");
        }

        game.Check(script.isMissionOK, "the fire still burns after the passes");
    }
}
