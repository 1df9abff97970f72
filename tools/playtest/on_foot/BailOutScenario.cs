namespace Skyvantor.Playtest;

/// <summary>Climbs in a helicopter, jumps out, opens the paraglider and lands on foot by the runway.</summary>
internal sealed class BailOutScenario : Scenario
{
    private const float JumpHeightMetres = 130f;
    private const float OnCourseDegrees = 10f;

    public override string Name => "bail-out";

    private static Character Player => Config.MyCharacter;

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        Climb(game, helicopter);
        JumpOut(game);
        GlideTo(game, Airports.City.Threshold.At(0f, 150f).Position);

        game.Pass(3f);
        game.Check(Player.Exists() && Config.IsInWorld, "was lost after a safe landing");
        game.WalkTo(OnFoot.Position + Player.Transform.Forward * 8f, step: "walks away");
    }

    /// <summary>Starts the engine and climbs high enough to jump out.</summary>
    public static void Climb(Playthrough game, HelicopterPhysics helicopter)
    {
        float ground = helicopter.Transform.Position.Y;
        game.Pass(1f);
        game.Tap(KeyBindings.Engine);
        game.Until("starts the engine", helicopter.GetEngineOn, seconds: 20f);
        game.Hold(Key.W);
        game.Until("climbs", () => helicopter.Transform.Position.Y - ground > JumpHeightMetres, seconds: 60f);
        game.Release(Key.W);
        game.Pass(2f);
    }

    /// <summary>Jumps out of the helicopter in flight, and opens the paraglider.</summary>
    public static void JumpOut(Playthrough game)
    {
        game.Until("may jump out", () => game.Sees("Jump out"));
        game.Tap(KeyBindings.JumpOut);
        game.Until("falls freely", () => Player is { Status: Character.StatusEnum.Fall, SpeedAltitude: < -12f });
        game.Tap(KeyBindings.Paraglider);
        game.Until("hangs from the wing", () =>
            Player is { Status: Character.StatusEnum.Paraglider, SpeedAltitude: > -3f });
        game.Note($"sinks at {-Player.SpeedAltitude:0.0} m/s under the wing");
    }

    private static void GlideTo(Playthrough game, Vector3 field)
    {
        game.Until("comes down", () => Player.Status != Character.StatusEnum.Paraglider, seconds: 120f, () =>
        {
            float turn = Scalar.AngleDiff(Player.Transform.Forward.Heading, (field - OnFoot.Position).Heading);
            game.Hold(Key.A, turn < -OnCourseDegrees);
            game.Hold(Key.D, turn > OnCourseDegrees);
        });
        game.Release(Key.A);
        game.Release(Key.D);
        game.Check(Player.Status == Character.StatusEnum.Ground, $"ended the glide as {Player.Status}");
        game.Note($"lands {OnFoot.DistanceTo(field):0} m from its mark");
    }
}
