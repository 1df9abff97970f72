/*
 * Plays one boat trip as a player would, with key presses, and fails when a measured value is out
 * of bounds. Play boards the boat and hands it to one BoatPilot, which steers every leg on the
 * water and gathers the greatest heel and speed along the way. The order matters: the heel is
 * judged before Beach drives the hull ashore, and the player gets out only once it has come to
 * rest there.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// The boat from the City's jetty: along the jetty and aboard, a lap round marks offshore with its speed and turn
/// measured, then up onto the beach and out onto the sand.
/// </summary>
internal sealed class BoatScenario : Scenario
{
    private const int Berth = 0;
    private const float MostHeelDegrees = 25f;

    public override string Name => "boat";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        Jetty jetty = Waters.CityJetty;
        BoatPhysics parked = Rides.Nearest<BoatPhysics>(game);
        SeaplaneScenario.WalkOntoTheJetty(game, jetty, Berth);
        BoatPhysics boat = Rides.Board(game, parked);
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive);
        game.Pass(1f);
        game.Check(boat.inWater, $"it did not float at its berth: {boat.groundDistance:0.00} m over {boat.GroundType}");
        // The distance is negative while the pivot is under the surface, so -0.3 m is noted as 30
        // cm.
        game.Note($"floats with its pivot {-boat.groundDistance * 100f:0} cm under the surface");

        var helm = new BoatPilot(game, boat);
        helm.LeaveBerth(jetty, Berth);
        float speed = helm.RunStraight(seconds: 12f);
        game.Note($"top speed {speed:0.0} m/s ({speed * 3.6f:0} km/h)");
        // Follows the straight run directly, so that the braking starts from the speed just
        // measured.
        float stopped = helm.Stop();
        game.Note($"stops from full speed in {stopped:0} m");

        float rate = helm.Circle(Key.D, seconds: 12f);
        game.Note($"turns at {rate:0} degrees a second at full throttle, hard over");
        game.Check(rate > 15f, $"it turns at only {rate:0} degrees a second");

        Spot open = jetty.Root.At(0f, 450f);
        helm.SailTo(open.At(150f, 150f).Position);
        helm.SailTo(open.At(-150f, 250f).Position);
        helm.SailTo(open.At(-200f, 0f).Position);
        helm.SailTo(jetty.Root.At(-60f, 60f).Position, step: "comes back inshore");
        game.Note($"leant at most {helm.MostHeel:0} degrees, fastest {helm.TopSpeed:0.0} m/s");
        game.Check(helm.MostHeel < MostHeelDegrees, $"it leant {helm.MostHeel:0} degrees");

        Beach(game, boat, helm, jetty.Root.At(-60f, -20f).Position);
        Rides.GetOut(game);
        game.Check(
            Config.MyCharacter.Transform.Position.Y > Waters.SeaLevel,
            $"the player stepped out at {Config.MyCharacter.Transform.Position}");
    }

    /// <summary>At half throttle onto the shore, until the hull sits on dry ground.</summary>
    private static void Beach(Playthrough game, BoatPhysics boat, BoatPilot helm, Vector3 shore)
    {
        game.Hold(Key.W);
        // Both conditions are needed: a slow boat may still be afloat, and one touching ground may
        // still be sliding.
        game.Until(
            "runs up the beach",
            () => boat.GroundType == Config.GroundEnum.Ground && boat.Speed < 1f,
            60f,
            () =>
            {
                helm.Watch();
                float error = Scalar.AngleDiff(helm.Heading, (shore - helm.Position).Heading);
                // Within 5 degrees neither key is held, which keeps the boat from weaving: an
                // error of 8 holds D, -8 holds A.
                game.Hold(Key.D, error > 5f);
                game.Hold(Key.A, error < -5f);
            });
        // The wait can end with a steering key still down, so all three are let go before the
        // player gets out.
        game.Release(Key.W);
        game.Release(Key.A);
        game.Release(Key.D);
        game.Note($"beached at {boat.Transform.Position.Y:0.0} m above the sea");
    }
}
