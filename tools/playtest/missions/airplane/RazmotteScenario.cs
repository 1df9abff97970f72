namespace Skyvantor.Playtest;

/// <summary>
/// The radar run from on foot: off the desert strip and low along the canyon's floor through the star, never high
/// enough to lose the bonus, out of the canyon's mouth and down on the plant's runway, for three stars.
/// </summary>
internal sealed class RazmotteScenario : MissionScenario
{
    private const int Id = 17;

    /// <summary>Over the canyon's floor: low enough to keep the bonus, high enough for the odd rise.</summary>
    private const float OverFloorMetres = 8f;

    private const float LiftOffMetres = 4f;

    public override string Name => nameof(Razmotte);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        Razmotte script = Stage.Find<Razmotte>()!;
        game.Told("铀在飞机上");
        pilot.StartEngine();
        pilot.TakeOff(LiftOffMetres, Airports.Desert);
        foreach (Vector3 floor in Sites.Canyon.SkipLast(1))
        {
            pilot.FlyTo(floor + Vector3.Up * OverFloorMetres, withinMetres: 50f);
            if (floor == Sites.Canyon[1])
            {
                game.Picture("radar-canyon");
            }

            game.Check(Config.Step == Config.stepInGame, $"the radar saw the airplane near {floor.XZ}");
        }

        game.Told("现在在跑道上着陆");
        game.Check(script.NbStars == 1, "flew past the star");
        game.Check(script.NearGround, $"climbed above the bonus height, to {script.currentAlt:0} m");
        pilot.LandAt(Airports.Nuclear.Along(350f));
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }
}
