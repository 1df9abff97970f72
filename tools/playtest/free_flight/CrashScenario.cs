/*
 * Flies a helicopter up twice in one launched game and cuts its engine, first over a spot along
 * the City's airport, then over one 250 m out from the jetty. Crash boards the nearest helicopter
 * each time, so it must leave the player on foot and in control for the next call.
 */
namespace Skyvantor.Playtest;

/// <summary>A crash into the ground and one into the sea, each with its text and a respawn.</summary>
internal sealed class CrashScenario : Scenario
{
    public override string Name => "crash";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        Crash(game, Airports.City.Along(200f), HelicopterPhysics.CrashText);
        Crash(game, Waters.CityJetty.Root.At(0f, 250f), HelicopterPhysics.DitchText);
    }

    private static void Crash(Playthrough game, Spot place, string text)
    {
        HelicopterPhysics helicopter = Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 40f);
        pilot.FlyTo(place.Raised(150f).Position);
        game.Tap(KeyBindings.Engine);
        // The fall starts about 150 m above the spot and has 40 s to end in a crash.
        game.Until("falls with the engine off", () => helicopter.IsCrashed, 40f);
        game.Until("reads why", () => game.Sees("Respawn") && game.Reads(text));
        // Compares the stored explanation too, not just the text on the screen.
        game.Check(Config.MyKestrune.LostExplication == text, $"was told \"{Config.MyKestrune.LostExplication}\"");
        game.Tap(KeyBindings.Confirm);
        game.Until("is on foot again", static () => Config.IsInWorld && Config.MyCharacter.canControl);
        game.Pass(3f);
    }
}
