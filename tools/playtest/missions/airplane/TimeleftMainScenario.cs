namespace Skyvantor.Playtest;

/// <summary>
/// The accident on the mountain from on foot: the whole checklist, a fast flight from the church's airfield, a
/// landing on the strip by the burning wreck, clear of the survivor, and three stars with time to spare.
/// </summary>
internal sealed class TimeleftMainScenario : MissionScenario
{
    private const int Id = 16;
    // A final of a kilometre, on the landing's glide slope: the clock is short, and a long slow final ate the time to
    // spare.
    private const float FinalMetres = 1000f;
    private const float FinalHeight = 62f;

    public override string Name => nameof(TimeleftMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        TimeleftMain script = Stage.Find<TimeleftMain>()!;
        float whole = script.TimeLeft;
        game.Told("发生了飞机事故");
        game.Check(game.Reads("时间限制"), "no clock is shown");
        PassengerFlightPlay.TakeOffReady(game, pilot, Airports.Church);
        Airport strip = Airports.Japan;
        PassengerFlightPlay.ToFinal(pilot, airplane, strip, FinalMetres, FinalHeight);
        game.Picture("accident-in-sight");
        pilot.LandAt(strip.Along(200f), approachThrottle: 0.3f);
        game.Picture("accident-site");
        float left = script.TimeLeft;
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with {left:0} s of {whole:0} s left");
        game.Check(left >= whole / 4f, "the clock left less than a quarter to spare");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }
}
