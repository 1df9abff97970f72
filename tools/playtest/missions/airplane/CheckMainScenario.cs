namespace Skyvantor.Playtest;

/// <summary>
/// The canyon's sightseeing flight, in developer mode, from on foot: the passenger walks aboard, the whole checklist,
/// every ring up the canyon and the star between two of them, the landing at the power plant's runway at its mouth,
/// and three stars.
/// </summary>
internal sealed class CheckMainScenario : Scenario
{
    private const int Id = 22;

    /// <summary>Slow enough in the canyon to turn at each bend without swinging out to its walls.</summary>
    private const float CanyonThrottle = 0.5f;

    public override string Name => nameof(CheckMain);

    public override void Play(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Begin(game, Id, asDeveloper: true);
        CheckMain script = Stage.Find<CheckMain>()!;
        game.Told("等候你的乘客们");
        PassengerFlightPlay.Board(game, airplane, script.myPassanger);
        PassengerFlightPlay.TakeOffReady(game, pilot, Airports.Desert);
        int ring = 0;
        for (CheckOne? next = script.FirstCheck; next is not null; next = next.nextCheck)
        {
            if (ring == 3)
            {
                pilot.FlyThrough(script.Star1Pos!.Position, CanyonThrottle);
                game.Check(script.NbStars == 1, "flew past the star in the canyon");
            }

            pilot.FlyThrough(next.Transform.Position, CanyonThrottle);
            ring++;
            game.Check(script.CurrentCheck != next || script.isMissionOK, $"flew past ring {ring}");
            game.Picture($"canyon-ring-{ring}");
        }

        game.Check(script.isMissionOK, "the rings were not all passed");
        game.Told("Reduce 你的速度适合降落");
        pilot.LandAt(Airports.Nuclear.Along(250f), approachThrottle: 0.2f);
        PassengerFlightPlay.Leave(game, airplane, script.myPassanger);
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3);
    }
}
