/*
 * Plays a whole helicopter ride by clicks and by dragging the on-screen controls. The steps run in
 * a fixed order: Board walks to a helicopter and takes the seat, and TakeOff, FlyOutAndTurn and
 * Land then work on Heli, which needs that seat taken. HoldUntil serves the flying steps by
 * keeping one control pressed until its condition holds.
 */
namespace Skyvantor.Playtest;

/// <summary>From on foot through a helicopter flight and back, without touching a key.</summary>
internal sealed class PointerOnlyScenario : Scenario
{
    private const float CruiseMetres = 30f;
    private const float TripMetres = 40f;
    /// <summary>
    /// The heading error that pushes the walking pad sideways by 1: an error of 10 degrees gives
    /// 0.25.
    /// </summary>
    private const float FullTurnDegrees = 40f;
    private const float HoverMetresPerSecond = 1f;

    private static readonly Vector2 PadUp = new(0f, 0.9f);
    private static readonly Vector2 PadRight = new(0.9f, 0f);
    /// <summary>
    /// Half the push of PadUp, for a slow descent.
    /// </summary>
    private static readonly Vector2 GentlyDown = new(0f, -0.45f);

    public override string Name => "pointer-only";

    /// <summary>
    /// Read afresh at each use, and valid only while the player has a helicopter.
    /// </summary>
    private static HelicopterPhysics Heli => Config.MyControl.MyHeli!;

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("the controls are shown", () => game.Sees("Walk"));
        Board(game);
        TakeOff(game);
        FlyOutAndTurn(game);
        Land(game);
        game.Until("getting out is offered", () => game.Sees("Get out"));
        game.Click("Get out");
        game.Until("on foot again", () => game.Sees("Walk"));
    }

    private static void Board(Playthrough game)
    {
        Widget pad = game.Control("Walk");
        // MinBy below throws on an empty sequence, so one helicopter without a mission must exist
        // first.
        game.Until("a helicopter stands by", static () =>
            Stage.FindAll<HelicopterPhysics>().Any(static heli => heli.CurrentMission is null));
        Vector3 goal =
            Stage.FindAll<HelicopterPhysics>().Where(static heli => heli.CurrentMission is null)
                .Select(static heli => heli.Transform.Position).MinBy(OnFoot.DistanceTo);
        game.Press(pad, PadUp);
        // While the pad is held forward, the action passed to this wait keeps steering towards the
        // goal, until the walker is near enough for the ride to be offered.
        game.Until("the ride is offered", () => game.Sees("Free ride"), seconds: 30f, () =>
        {
            float turn =
                Scalar.AngleDiff(Config.MyCharacter.Transform.Forward.Heading, (goal - OnFoot.Position).Heading);
            game.DragTo(pad, PadUp with { X = turn / FullTurnDegrees });
        });
        game.LetGo();
        game.Click("Free ride");
        game.Until("the selection opens", () => game.Sees("GO"));
        game.Click("GO");
        game.Until("seated", () => game.Sees("Engine"), seconds: 20f);
    }

    private static void TakeOff(Playthrough game)
    {
        // Taken before the engine starts, so that the cruising height counts from the ground here.
        float ground = Heli.Transform.Position.Y;
        game.Click("Engine");
        game.Until("the engine runs", static () => Heli.GetEngineOn(), seconds: 20f);
        HoldUntil(game, "Lift", PadUp, "at cruising height", () => Heli.Transform.Position.Y > ground + CruiseMetres);
        game.CheckTexts();
    }

    private static void FlyOutAndTurn(Playthrough game)
    {
        (Vector3 start, Vector3 ahead) = (Heli.Transform.Position, Heli.Transform.Forward.Flat);
        // The dot product counts only progress along the starting direction, so sideways drift
        // adds nothing.
        HoldUntil(game, "Stick", PadUp, "flown ahead", () =>
            Vector3.Dot(Heli.Transform.Position - start, ahead) > TripMetres);
        HoldUntil(game, "Stick", PadRight, "turned right", () =>
            Scalar.AngleDiff(ahead.Heading, Heli.Transform.Forward.Heading) > 60f);
        // The stick is already let go here; the speed must fall below 1 m/s before the descent
        // begins.
        game.Until("hovering", static () => Heli.Speed < HoverMetresPerSecond, seconds: 30f);
        game.Note($"flew {Vector3.Distance(start, Heli.Transform.Position):0} m");
    }

    private static void Land(Playthrough game)
    {
        HoldUntil(game, "Lift", GentlyDown, "landed", static () => Heli.IsOnGround);
        game.Pass(2f);
        game.Check(!Heli.IsCrashed, "the landing was a crash");
    }

    private static void HoldUntil(Playthrough game, string control, Vector2 at, string step, Func<bool> condition)
    {
        // The control is let go only once the condition holds, within 40 s.
        game.Press(control, at);
        game.Until(step, condition, seconds: 40f);
        game.LetGo();
    }
}
