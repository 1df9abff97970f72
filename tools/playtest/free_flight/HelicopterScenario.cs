/*
 * Boards the nearest helicopter and notes where it stands, since the circuit and the landing are
 * both measured from that point. CheckHover runs straight after the take-off, before the pilot is
 * given any corner to fly to.
 */
namespace Skyvantor.Playtest;

/// <summary>A first flight: a hands-off hover, a circuit, a landing back on the pad, and the pay for the distance.</summary>
internal sealed class HelicopterScenario : Scenario
{
    public override string Name => "helicopter";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        Vector3 pad = helicopter.Transform.Position;
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 30f);
        CheckHover(game, helicopter);

        // Offsets from the pad: 300 m out along X, 400 m along negative Z, then back to the pad's
        // X at 60 m up, which leaves one 400 m leg for the landing.
        foreach (Vector3 corner in (Vector3[])[new(300f, 80f, 0f), new(300f, 80f, -400f), new(0f, 60f, -400f)])
        {
            pilot.FlyTo(pad + corner);
        }

        pilot.LandAt(pad);
        game.Note($"landed {Vector3.Distance(pad, helicopter.Transform.Position):0.0} m from the pad's middle");
        Rides.GetOut(game);
        game.Until("is paid", static () => Config.COINS > 0);
        game.Note($"paid {Config.COINS} coins");
    }

    private static void CheckHover(Playthrough game, HelicopterPhysics helicopter)
    {
        // Lets motion left from the climb fade before the drift is measured.
        game.Pass(6f);
        Vector3 start = helicopter.Transform.Position;
        game.Pass(10f);
        float drift = Vector3.Distance(start, helicopter.Transform.Position);
        game.Check(drift < 5f, $"hands off, it drifted {drift:0.0} m in 10 s");
        game.Note($"drifts {drift:0.0} m in 10 s of hover");
    }
}
