namespace Skyvantor.Playtest;

/// <summary>
/// From the edge of the City's apron, the player watches the computer's movers: the club trainer takes off, flies
/// its circuit and lands, and the club helicopter flies its hop and comes back to its pad.
/// </summary>
internal sealed class MoversScenario : Scenario
{
    private const float LongestFlightSeconds = 400f;
    private const float CircuitClimbMetres = 100f;
    private const float HelipadViewMetres = 45f;

    public override string Name => "movers";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        var trainer = new Watched(Mover(AirportTraffic.AirplaneName));
        var helicopter = new Watched(Mover(AirportTraffic.HelicopterName));
        Action logBoth = () =>
        {
            trainer.Log();
            helicopter.Log();
        };
        Face(game, Airports.City.Threshold.At(70f, 400f, turn: -30f));
        WatchCircuit(game, trainer, logBoth);
        Face(game, AirportCircuits.Helipad(Airports.City).At(0f, HelipadViewMetres, turn: 180f));
        WatchHop(game, helicopter, logBoth);
    }

    private static void WatchCircuit(Playthrough game, Watched trainer, Action log)
    {
        Spot rest = AirportCircuits.RestingPlace(Airports.City);
        game.Until("sees the trainer waiting", () => !trainer.IsFlying(), LongestFlightSeconds, log);
        game.Until("sees it set off", trainer.IsFlying, seconds: 60f, log);
        game.Pass(3f, log);
        game.Picture("trainer-rolls");
        game.Until("sees it climb out", () => trainer.Climb > CircuitClimbMetres, 90f, log);
        game.Picture("trainer-climbs");
        game.Until("sees it land", () => !trainer.IsFlying(), LongestFlightSeconds, log);
        game.Picture("trainer-landed");
        float off = Vector3.Distance(rest.Position, trainer.Position);
        game.Check(off < 1f, $"the trainer stopped {off:0.0} m from its resting place");
        game.Check(trainer.LowestModel > -0.05f, $"the trainer sank {-trainer.LowestModel:0.00} m into the ground");
        game.Note($"the trainer flew its circuit in {trainer.Seconds:0} s, up to {trainer.Climb:0} m");
    }

    private static void WatchHop(Playthrough game, Watched helicopter, Action log)
    {
        Spot pad = AirportCircuits.Helipad(Airports.City);
        game.Until(
            "sees the helicopter back on its pad",
            () => helicopter.Climb > CircuitClimbMetres / 2f && !helicopter.IsFlying(),
            LongestFlightSeconds,
            log);
        game.Picture("helicopter-landed");
        float off = Vector3.Distance(pad.Position, helicopter.Position);
        game.Check(off < 1f, $"the helicopter stopped {off:0.0} m from its pad");
        game.Note($"the helicopter flew its hop up to {helicopter.Climb:0} m");
    }

    private static AircraftAI Mover(string name) => Stage.FindAll<AircraftAI>().Single(ai => ai.Owner.Name == name);

    /// <summary>Walks to the spot and a few steps on, so that the view behind the character looks the spot's way.</summary>
    private static void Face(Playthrough game, Spot spot)
    {
        game.WalkTo(spot.Position);
        game.WalkTo(spot.At(0f, 6f).Position, step: "turns that way");
    }

    /// <summary>What the player sees of a computer aircraft, gathered frame by frame.</summary>
    private sealed class Watched(AircraftAI pilot)
    {
        private readonly float ground = pilot.Transform.Position.Y;

        public Vector3 Position => pilot.Transform.Position;

        public float Climb { get; private set; }

        public float Seconds { get; private set; }

        /// <summary>How far the model has been above the ground under it at its lowest; negative when it sank.</summary>
        public float LowestModel { get; private set; } = float.MaxValue;

        public bool IsFlying() => pilot.CurrentGoal is not null;

        public void Log()
        {
            if (!IsFlying())
            {
                return;
            }

            Seconds += Clock.FrameTime;
            Climb = MathF.Max(Climb, Position.Y - ground);
            Vector3 model = pilot.Transform.Child("Frame")!.Position;
            LowestModel = MathF.Min(LowestModel, model.Y - Land.Ground.HeightAt(model.X, model.Z));
        }
    }
}
