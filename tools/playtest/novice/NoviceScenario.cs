namespace Skyvantor.Playtest;

/// <summary>
/// The first six missions, each from a new save and from its own start, played with a novice's hands: keys pressed
/// and let go whole, no quicker than a person can, a reaction late. Each must be won, with any stars, and prints its
/// stars, the time from GO to the win and what was left of its clock; the watch on the keys prints the shortest
/// press and pause that the game saw.
/// </summary>
internal sealed class NoviceScenario : Scenario
{
    private static readonly (int Id, Action<Playthrough> Play)[] missions =
    [
        (1, new TutorialHeliScenario().Play),
        (2, new TutorialScenario().Play),
        (3, new CanadairMainScenario().Play),
        (4, new CheckpointCarScenario().Play),
        (5, new DockerMainScenario().Play),
        (6, static game => RaceBoatScenario.RaceToWin(game, RaceBoatScenario.Begin(game))),
    ];

    public override string Name => "novice";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        var watch = new KeyWatch();
        game.FrameShown += watch.Look;
        List<string> notWon = [];
        foreach ((int id, Action<Playthrough> play) in missions)
        {
            game.Uninstall();
            game.Novice = new NoviceHands();
            watch.Forget();
            try
            {
                play(game);
            }
            catch (PlayFailure failure)
            {
                string lost = Config.Step == Config.stepFinFailed
                    ? $", the mission lost: {RichText.Plain(Config.MyKestrune.LostExplication)}"
                    : "";
                game.Print($"mission {id}: not won: {failure.Message}{lost}");
                game.Picture($"novice-mission-{id}-not-won");
                notWon.Add($"{id}");
            }

            game.Print($"mission {id}: {watch.Presses} presses, {watch}");
            game.Check(
                watch.ShortestPress >= NoviceHands.SteadySeconds - Clock.Step / 2f
                && watch.ShortestPause >= NoviceHands.SteadySeconds - Clock.Step / 2f,
                $"a key was worked quicker than a person can: {watch}");
        }

        game.Novice = null;
        game.FrameShown -= watch.Look;
        game.Check(notWon.Count == 0, $"a novice did not win mission {string.Join(", ", notWon)}");
    }
}
