namespace Skyvantor.Playtest;

/// <summary>
/// The storm flight from on foot: off the mountain strip in rain at dusk, through each ring and both stars, round
/// onto the plant's runway from the north and down into its zone, for three stars.
/// </summary>
internal sealed class TempestMainScenario : MissionScenario
{
    private const int Id = 19;
    private const float ClimbMetres = 60f;
    private const float TouchdownMetres = 260f;

    public override string Name => nameof(TempestMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        TempestMain script = Stage.Find<TempestMain>()!;
        game.Told("飞越 风暴");
        game.Check(Config.MyKestrune.myWeather.currentWeather == Config.WeatherEnum.LightRain, "it does not rain");
        pilot.StartEngine();
        game.Told("刮起 大风");
        pilot.TakeOff(ClimbMetres, Airports.Japan);
        Transform[] stars = [script.Star1Pos!, script.Star2Pos!];
        int ring = 0;
        for (CheckOne? next = script.FirstCheck; next is not null; next = next.nextCheck, ring++)
        {
            pilot.FlyThrough(next.Transform.Position);
            game.Check(Config.Step == Config.stepInGame, $"missed ring {ring + 1}");
            if (ring < stars.Length)
            {
                pilot.FlyThrough(stars[ring].Position);
            }
        }

        game.Picture("storm-last-ring");
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        // Coming into the zone wins at once, and the win dialog may open before the airplane has rolled to a stop.
        int coins = Config.COINS;
        pilot.LandAt(Airports.Nuclear.FarThreshold.At(0f, TouchdownMetres));
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave, coins);
    }
}
