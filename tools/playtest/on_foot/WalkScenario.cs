/*
 * Takes the player's character through a run, a jump, a drowning and a respawn in one launch of
 * the free-flight world. The steps share no fields, only the state of the game, so their order
 * matters: Drown leaves the character dead and Respawn starts from there.
 */
namespace Skyvantor.Playtest;

/// <summary>Runs, turns, stops and jumps at the start, then walks into the sea and comes back to life.</summary>
internal sealed class WalkScenario : Scenario
{
    public override string Name => "walk";

    /// <summary>
    /// Read afresh at every use, so the waits after the respawn see whichever character the game
    /// then holds.
    /// </summary>
    private static Character Player => Config.MyCharacter;

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", () => Player.Exists() && Player.Status == Character.StatusEnum.Ground && Config.IsInWorld);
        game.Pass(2f);
        RunAndStop(game);
        Jump(game);
        Drown(game);
        Respawn(game);
    }

    private static void RunAndStop(Playthrough game)
    {
        game.Hold(Key.W);
        game.Until("runs", () => Player.Speed > 5f, seconds: 2f);
        game.Release(Key.W);
        Vector3 letGoAt = OnFoot.Position;
        game.Pass(2f);
        float runOut = OnFoot.DistanceTo(letGoAt);
        game.Check(runOut < 1f, $"went on for {runOut:0.0} m with no key held");

        float heading = Player.Transform.Forward.Heading;
        game.Hold(Key.D);
        // The difference is signed, positive to the right: a quarter turn to the left gives -90
        // and does not pass.
        game.Until("turns right", () => Scalar.AngleDiff(heading, Player.Transform.Forward.Heading) > 90f, seconds: 2f);
        game.Release(Key.D);
        game.Pass(1f);
        game.Note($"stops in {runOut:0.00} m");
    }

    private static void Jump(Playthrough game)
    {
        float ground = OnFoot.Position.Y;
        game.Tap(KeyBindings.Jump);
        // Waits until the character is already falling, so that the height is read just past the
        // top of the jump.
        game.Until("jumps", () => Player.Status == Character.StatusEnum.Jumping && Player.SpeedAltitude < 0f, 2f);
        float height = OnFoot.Position.Y - ground;
        game.Check(height > 1f, $"jumped only {height:0.0} m");
        game.Until("lands", () => Player.Status == Character.StatusEnum.Ground, seconds: 2f);
        game.Note($"jumps {height:0.0} m");
    }

    private static void Drown(Playthrough game)
    {
        // The condition replaces WalkTo's arrival within two metres, so reaching the point does
        // not end the walk. The time limit still follows the distance: 60 s for 100 m.
        game.WalkTo(NearestDeepWater(), () => Player.Status == Character.StatusEnum.Dead, "walks into the sea");
        game.Until("is told why", () => game.Reads("You have drowned"));
    }

    private static void Respawn(Playthrough game)
    {
        game.Pass(1f);
        game.Tap(KeyBindings.Confirm);
        game.Until("respawns", () => Player.Exists() && Config.IsInWorld);
        game.Pass(3f);
        game.Check(Player.Exists() && Player.Status == Character.StatusEnum.Ground, "did not respawn on dry ground");
    }

    private static Vector3 NearestDeepWater()
    {
        const float DepthMetres = 2f;
        // The rings widen by 10 m up to 2,000 m, and the lazy query stops at the first deep point,
        // so the innermost ring wins. First throws if there is none.
        return Enumerable.Range(1, 200)
            .SelectMany(static ring => Outline.Circle(10f * ring, sides: 36))
            .Select(static offset => OnFoot.Position + offset.AtHeight(0f))
            .First(static point => Land.Ground.HeightAt(point) < Waters.SeaLevel - DepthMetres);
    }
}
