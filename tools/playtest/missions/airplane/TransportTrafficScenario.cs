namespace Skyvantor.Playtest;

/// <summary>
/// The passenger to the port from on foot: the passenger walks aboard, the whole checklist, a smooth flight round
/// the City and a soft landing, the passenger walks away, and three stars.
/// </summary>
internal sealed class TransportTrafficScenario : MissionScenario
{
    private const int Id = 7;

    /// <summary>Gentle banks, well short of the stick's travel that the passengers mind.</summary>
    private const float GentleBank = 0.6f;

    private const float FinalMetres = 1600f;
    private const float FinalHeight = 120f;

    public override string Name => nameof(TransportTraffic);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        TransportTraffic script = Stage.Find<TransportTraffic>()!;
        game.Told("等待您的乘客");
        game.Picture("passenger-walks-aboard");
        PassengerFlightPlay.Board(game, airplane, script.myPassanger);
        game.Told("首先按住启动按钮");
        pilot.StartEngine();
        AirplaneMissionPlay.PrepareCabin(game);
        game.Told("现在使用 油门 和 控制杆 起飞");
        pilot.BankStickLimit = GentleBank;
        pilot.TakeOff(metres: 60f, Airports.Campaign);
        game.Tap(KeyBindings.Gear);
        game.Until("has done the checklist", () => game.Reads("任务清单好"), 10f);

        // Straight there, well east of the City's towers.
        Airport port = Airports.Port;
        PassengerFlightPlay.ToFinal(pilot, airplane, port, FinalMetres, FinalHeight);
        pilot.LandAt(port.Along(300f), approachThrottle: 0.3f);
        game.Note($"the passengers are at {script.IsSatisfied} of 10");
        game.Check(script.WinSatisfied, "the passengers were not satisfied");
        PassengerFlightPlay.Leave(game, airplane, script.myPassanger);
        game.Picture("passenger-walks-away");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }
}
